/*
 * Builds eight hidden reward rows once and reuses them for whatever bands the account manager
 * hands back. LoadSeasonRewardData passes Show as the callback, so the rows stay hidden until it
 * runs.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>What each band of places earns when the season ends.</summary>
public sealed class SeasonRewardUI : BoardBase
{
    const int Rows = 8;
    const int NoMonster = -1;

    public SeasonReward[] seasonRewards = [];

    public static readonly Template<SeasonRewardUI> Template = new(board =>
    {
        board.seasonRewards = [.. Enumerable.Range(0, Rows).Select(SeasonReward.Create)];
        return Kit.Column(
            Kit.Text("Arena_season_hint", TextStyle.Small).Padding(Theme.Gap, 0),
            board.Board([.. board.seasonRewards.Select(row => row.Hidden())])
        );
    });

    public void LoadSeasonRewardData() => AccountManager.Instance.GetSeasonReward(null, Show);

    protected override void OnEnable() => scrollRect.VerticalPosition = 1;

    void Show(List<API.SeasonRewardData> bands)
    {
        // With five bands, rows 0 to 4 show and 5 to 7 hide, which also clears rows left over from
        // a longer list.
        foreach (var (index, row) in seasonRewards.Index())
            row.SetActive(index < bands.Count);

        // Zip stops at the shorter side, so a ninth band is dropped.
        foreach (var (row, band) in seasonRewards.Zip(bands))
        {
            // A null or empty monster list becomes -1 in every field.
            var monster =
                band.monsters?.FirstOrDefault() ?? new(NoMonster, NoMonster, NoMonster, NoMonster);
            row.Init(
                band.topMin,
                band.topMax,
                band.arenaCoin,
                band.coin,
                band.diamond,
                monster.id,
                monster.level,
                monster.rank
            );
        }
    }
}

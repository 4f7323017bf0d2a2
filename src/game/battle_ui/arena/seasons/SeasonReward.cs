/*
 * Builds and fills one card of the season's prize table, which covers the places from startPos to
 * endPos. Create lays the card out from its index alone, and Init then writes the places, the
 * amounts and the monster. Create has to run first, because it sets the labels that Init writes
 * to; Init may run again on the same card, as it overwrites each value.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>One band of the season's table.</summary>
public sealed class SeasonReward : Component
{
    /// <summary>
    /// Indexes 0 to 2 take the icons medal_1 to medal_3, and from index 3 on the points icon is
    /// used.
    /// </summary>
    const int Medals = 3;
    const float TileSize = 148;

    public Label startPosTxt = null!;
    public Label endPosTxt = null!;
    public Label arenaCoinTxt = null!;
    public Label coinTxt = null!;
    public Label diamondTxt = null!;
    public RewardMonsterItem rewardMonsterItem = null!;

    /// <summary>The dash and the last place, which a band of one place does without.</summary>
    UiElement range = null!;

    /// <param name="index">Its place in the table.</param>
    public static SeasonReward Create(int index)
    {
        var band = new SeasonReward();
        var style = TextStyle.Heading with { Size = 52 };
        // Only the first band is gold; the medals reach two bands further than the tone does.
        return Kit.Card(
                index == 0 ? Tone.Gold : Tone.Paper,
                Kit.Row(
                        Kit.Icon(
                            index < Medals ? $"control/medal_{index + 1}" : ArenaParts.PointsIcon,
                            104
                        ),
                        band.startPosTxt = Kit.Label(style).OneLine(),
                        band.range = Kit.Row(
                                Kit.Label(style, "-"),
                                band.endPosTxt = Kit.Label(style).OneLine()
                            )
                            .Gap(Theme.SmallGap),
                        Kit.Spacer(),
                        band.rewardMonsterItem = RewardMonsterItem.Template.Build(),
                        Prize("currency/arena_coin", Tone.Epic, out band.arenaCoinTxt),
                        Prize("currency/coin", Tone.Main, out band.coinTxt),
                        Prize("currency/diamond", Tone.Info, out band.diamondTxt)
                    )
                    .Gap(Theme.SmallGap)
            )
            .Padding(Theme.Gap, 10, Theme.Gap, 18)
            .Add(band);
    }

    public void Init(
        int startPos,
        int endPos,
        int arenaCoin,
        int coin,
        int diamond,
        int monsterID,
        int monsterLevel,
        int monsterRank
    )
    {
        // Places are written as given, unlike an opponent's rank, which counts from 0 and gets 1
        // added for display.
        startPosTxt.Text = $"{startPos}";
        endPosTxt.Text = $"{endPos}";
        // A band from 4 to 10 reads "4 - 10", while one from 1 to 1 reads just "1".
        range.SetActive(endPos != startPos);
        arenaCoinTxt.Text = $"{arenaCoin}";
        coinTxt.Text = $"{coin}";
        diamondTxt.Text = $"{diamond}";
        // An ID of 0 or less means no monster here, but RewardMonsterItem hides its card only
        // below 0. Passing 0 through would show the monster with ID 0, so it is turned into -1.
        rewardMonsterItem.Init(monsterID > 0 ? monsterID : -1, monsterLevel, monsterRank);
    }

    static ItemTile Prize(string icon, Tone tone, out Label amount)
    {
        var tile = Kit.Tile(TileSize).Show(Sprite.Icon(icon), tone: tone);
        // The label belongs to the tile; handing it out lets Create keep it in a field, so that
        // Init can set the amount later.
        amount = tile.Amount;
        return tile;
    }
}

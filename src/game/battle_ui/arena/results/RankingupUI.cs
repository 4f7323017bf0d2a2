namespace Vexlor.Game.BattleUI;

/// <summary>The places around the player's after a win, dealt out a row at a time.</summary>
public sealed class RankingupUI : Component
{
    /// <summary>Long enough that the points and rewards of the win under it can be read first.</summary>
    const float FirstRowDelay = 3;
    const float SecondsPerRow = 0.3f;

    const float EntranceSeconds = 0.3f;

    public Column contentHolder = null!;
    public UiElement tapToClose = null!;
    public readonly List<Opponent> opponentList = [];

    public static readonly Template<RankingupUI> Template = new(view =>
        Kit.Layer(
                Kit.Backdrop(Tone.Dusk),
                Kit.Column(
                        Kit.Stack(Kit.Rays(900), Kit.Icon(ArenaParts.PointsIcon, 280).Bobbing())
                            .Height(300),
                        Kit.Ribbon(Kit.Text("Arena_ranking", TextStyle.Title)),
                        view.contentHolder = Kit.Column()
                    )
                    .Padding(Theme.LargeGap, 110, Theme.LargeGap, 0)
                    .Fill(),
                view.tapToClose = Kit.TapAnywhere(view.OnClick_Close)
                    .With(
                        Kit.Text("Arena_tap_to_close", TextStyle.Value)
                            .Pin(Anchor.Bottom, y: 290)
                            .Pulsing()
                    )
            )
            .Named("Ranking")
    );

    public void Init(API.BattleResultInfo result)
    {
        this.Element.Group.Alpha = 0;
        StartRoutine(InstatiateOpponent_ie(result));
    }

    /// <summary>It stays unseen until its first row comes, so that it never stands empty over the win.</summary>
    public IEnumerator<Wait> InstatiateOpponent_ie(API.BattleResultInfo result)
    {
        yield return Wait.Seconds(FirstRowDelay);
        this.Element.Group.TweenAlpha(1, EntranceSeconds);
        foreach (var entry in result.rankList)
        {
            var row = Opponent.StillTemplate.Instantiate(contentHolder);
            row.Init(
                OpponentRecords.Of(entry.Info, entry.Monsters),
                canInteract: false,
                isPlayer: entry.Info.playerId == result.playerId
            );
            row.Element.PoppingIn();
            opponentList.Add(row);
            yield return Wait.Seconds(SecondsPerRow);
        }
        tapToClose.SetActive(true);
    }

    public void ClearData()
    {
        opponentList.ForEach(row => row.Object.Destroy());
        opponentList.Clear();
    }

    public void OnClick_Close()
    {
        ClearData();
        tapToClose.SetActive(false);
        SetActive(false);
    }
}

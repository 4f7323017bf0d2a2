namespace Vexlor.Game.Home;

/// <summary>Lists the minigames. Badges open them, and three are played with free plays that refill.</summary>
public sealed partial class MinigameScreen : BaseScreen
{
    static MinigameDataRuntime Records => DataRuntimeManager.Instance.MinigameData;

    MinigamePanel[] TimedRows => [monsterRacingPanel, monsterSortPanel, iceSkatingPanel];

    (MinigamePanel Row, MinigameEntrance.Game Game)[] Rows =>
        [
            (RPSPanel, MinigameEntrance.Game.RockPaperScissors),
            (monsterDigPanel, MinigameEntrance.Game.Digging),
            (monsterSortPanel, MinigameEntrance.Game.Sorting),
            (monsterRacingPanel, MinigameEntrance.Game.Race),
            (iceSkatingPanel, MinigameEntrance.Game.Skating),
        ];

    /// <summary>
    /// A game that this build does not have says so on its row, badge or no badge: a Play button that only
    /// answered "Coming soon" offered a game that nobody could play, and a badge's lock on one of them
    /// promised that the badge would open it.
    /// </summary>
    public void CheckButtonPlayable()
    {
        monsterSortPanel.ShowFreePlays(Records.sortGameDataRuntime.hasPlayed);
        monsterRacingPanel.ShowFreePlays(Records.monsterRaceDataRuntime.hasPlayed);
        iceSkatingPanel.ShowFreePlays(Records.iceSkatingDataRuntime.hasPlayed);

        foreach (var (row, game) in Rows)
        {
            row.SetIsLock(!MinigameEntrance.HasBadgeFor(game));
            row.SetIsComingSoon(!MinigameEntrance.IsBuilt(game));
        }
    }

    public void OnClick_RPS() => MinigameEntrance.RockPaperScissors(fromWorld: false);

    public void OnClick_StartDigging() => MinigameEntrance.Digging(fromWorld: false);

    public void OnClick_MonsterSort() => MinigameEntrance.Sorting(isReported: false);

    public void OnClick_StartMonsterRacing() => MinigameEntrance.Race(completeRacePopup);

    public void OnClick_StartIceSkating() => MinigameEntrance.Skating(forStory: false);

    public void OnClick_Back() => GuiManager.Current.GoBackHome();

    protected override void OnEnable()
    {
        base.OnEnable();
        monsterRacingPanel.Init(Records.monsterRaceDataRuntime.participate);
        monsterSortPanel.Init(Records.sortGameDataRuntime.participate);
        iceSkatingPanel.Init(Records.iceSkatingDataRuntime.participate);
        CheckButtonPlayable();
        foreach (var row in TimedRows)
            row.AddEvent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var row in TimedRows)
            row.RemoveEvent();
    }
}

namespace Vexlor.Game.Home;

/// <summary>Lists the minigames. Badges open them, and three are played with free plays that refill.</summary>
public sealed partial class MinigameScreen : BaseScreen
{
    const int DiggingBadge = 0;
    const int SortingBadge = 0;
    const int RaceBadge = 1;
    const int SkatingBadge = 3;

    static MinigameDataRuntime Records => DataRuntimeManager.Instance.MinigameData;

    MinigamePanel[] TimedRows => [monsterRacingPanel, monsterSortPanel, iceSkatingPanel];

    public void CheckButtonPlayable()
    {
        monsterSortPanel.ShowFreePlays(Records.sortGameDataRuntime.hasPlayed);
        monsterRacingPanel.ShowFreePlays(Records.monsterRaceDataRuntime.hasPlayed);
        iceSkatingPanel.ShowFreePlays(Records.iceSkatingDataRuntime.hasPlayed);

        var bag = DataRuntimeManager.Instance.UserData.Bag;
        RPSPanel.SetIsLock(false);
        monsterDigPanel.SetIsLock(!bag.HasBadges(DiggingBadge));
        monsterSortPanel.SetIsLock(!bag.HasBadges(SortingBadge));
        monsterRacingPanel.SetIsLock(!bag.HasBadges(RaceBadge));
        iceSkatingPanel.SetIsLock(!bag.HasBadges(SkatingBadge));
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

/*
 * Supplies GiftTrack with the day's gifts and pays them out when tapped. The counts come from
 * DailyAchievementHandle, whose event slides the bar for as long as the tab is enabled.
 */
namespace Vexlor.Game.Home;

/// <summary>The gifts for claiming several daily quests in one day.</summary>
public sealed class DailyAchievementTab : GiftTrack
{
    /// <summary>
    /// Can be kept for the life of the tab, since each entry looks up its record whenever it is
    /// asked.
    /// </summary>
    readonly DailyAchievementUIData[] goals = [.. DailyAchievementUIData.All()];

    public static readonly Template<DailyAchievementTab> Template = new(tab =>
        tab.Compose("Daily_gifts", "completed", height: 196, tab.goals.Select(tab.Gift))
    );

    /// <summary>
    /// The last gift's record speaks for the whole bar, which holds only while all the gifts are
    /// counted together.
    /// </summary>
    protected override int Count => goals[^1].dataRuntime.completion;

    protected override bool IsClaimed(int gift) => goals[gift].HaveClaimAllRewardQuest;

    protected override void OnEnable()
    {
        base.OnEnable();
        DailyAchievementHandle.OnDailyAchievementChanged += PerformUpdateProcess;
    }

    protected override void OnDisable() =>
        DailyAchievementHandle.OnDailyAchievementChanged -= PerformUpdateProcess;

    DailyAchievementGift Gift(DailyAchievementUIData goal)
    {
        var tile = Kit.Tile(128).Show(goal.Reward);
        return new(tile, goal.questDataConfig.completeValue, () => ClaimReward(goal, tile));
    }

    void ClaimReward(DailyAchievementUIData goal, SceneObject picture)
    {
        if (goal.Claim() is { } paid)
            GuiManager.Current.ShowClaimed(paid, picture);
        RefreshGifts();
        // Claim leaves the shared red dot alone, so it is worked out again here.
        DailyGoals.RefreshRedDot();
    }
}

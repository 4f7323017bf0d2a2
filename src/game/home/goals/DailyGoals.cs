namespace Vexlor.Game.Home;

/// <summary>Daily quests, weekly quests and the day's gifts, which share one red dot.</summary>
public static class DailyGoals
{
    public static bool HasDailyClaim =>
        DailyQuestUIData.Offered().Any(quest => quest.CanReciveReward)
        || DailyAchievementUIData.All().Any(gift => gift.CanReciveReward);

    public static bool HasWeeklyClaim =>
        WeeklyQuestUIData.All().Any(quest => quest.CanReciveReward);

    /// <summary>After a claim or a reset: the dot stays for as long as any of the three lists has something to give.</summary>
    public static void RefreshRedDot()
    {
        DataRuntimeManager.Instance.OtherData.NotifyDailyQuest = HasDailyClaim || HasWeeklyClaim;
        DailyQuestHandle.OnNotifyDailyQuestChanged?.Invoke();
        WeeklyQuestHandle.OnNotifyWeeklyQuestChanged?.Invoke();
    }

    internal static void Count(GoalUIData goal, int amount, Action? onClaimable)
    {
        goal.dataRuntime.completion += amount;
        if (!goal.CanReciveReward)
            return;
        DataRuntimeManager.Instance.OtherData.NotifyDailyQuest = true;
        onClaimable?.Invoke();
    }
}

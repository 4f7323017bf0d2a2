namespace Vexlor.Game.Home;

/// <summary>The one place that advances the gifts for finishing several daily quests in a day.</summary>
public static class DailyAchievementHandle
{
    /// <summary>Raised at every count, whether or not it earns a gift.</summary>
    public static Action? OnDailyAchievementChanged { get; set; }

    public static Action? OnNotifyDailyAchievementChanged { get; set; }

    public static Action? OnCompleteDailyAchievement { get; set; }

    public static void OnPerformDailyAchievement(
        DailyAchievementType dailyAchievementType,
        int completion = 1
    )
    {
        foreach (var gift in OfType(dailyAchievementType))
        {
            DailyGoals.Count(
                gift,
                completion,
                OnNotifyDailyAchievementChanged + OnCompleteDailyAchievement
            );
            OnDailyAchievementChanged?.Invoke();
        }
    }

    public static List<GoalDataRuntime> GetAchievementDataRuntime(DailyAchievementType type) =>
        [.. OfType(type).Select(gift => gift.dataRuntime)];

    static IEnumerable<DailyAchievementUIData> OfType(DailyAchievementType type) =>
        DailyAchievementUIData.All().Where(gift => gift.dataConfig.type == type);
}

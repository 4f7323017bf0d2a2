/*
 * Advances the daily quests of one type through DailyGoals.Count, which tells the listeners when a
 * quest can be claimed.
 */
namespace Vexlor.Game.Home;

/// <summary>The one place that advances daily quests.</summary>
public static class DailyQuestHandle
{
    public static Action? OnNotifyDailyQuestChanged { get; set; }

    public static Action? OnCompleteDailyQuest { get; set; }

    public static void OnPerformDailyQuest(DailyQuestType dailyQuestType, int completion = 1)
    {
        // The joined delegate is null when neither event has a listener. It runs at every count
        // that leaves the quest claimable, not just the first.
        foreach (var quest in OfType(dailyQuestType))
            DailyGoals.Count(quest, completion, OnNotifyDailyQuestChanged + OnCompleteDailyQuest);
    }

    public static List<GoalDataRuntime> GetAchievementDataRuntime(DailyQuestType type) =>
        [.. OfType(type).Select(quest => quest.dataRuntime)];

    static IEnumerable<DailyQuestUIData> OfType(DailyQuestType type) =>
        DailyQuestUIData.All().Where(quest => quest.dataConfig.type == type);
}

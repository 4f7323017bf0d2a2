/*
 * Turns a weekly action into progress by finding the quests whose config row has the given type
 * and passing each to DailyGoals.Count.
 */
namespace Vexlor.Game.Home;

/// <summary>The one place that advances weekly quests.</summary>
public static class WeeklyQuestHandle
{
    public static Action? OnNotifyWeeklyQuestChanged { get; set; }

    public static Action? OnCompleteWeeklyQuest { get; set; }

    public static void OnPerformWeeklyQuest(WeeklyQuestType weeklyQuestType, int completion = 1)
    {
        // The two hooks are joined into one delegate, notify first; an unset one simply drops out.
        foreach (var quest in OfType(weeklyQuestType))
            DailyGoals.Count(quest, completion, OnNotifyWeeklyQuestChanged + OnCompleteWeeklyQuest);
    }

    public static List<GoalDataRuntime> GetAchievementDataRuntime(WeeklyQuestType type) =>
        [.. OfType(type).Select(quest => quest.dataRuntime)];

    static IEnumerable<WeeklyQuestUIData> OfType(WeeklyQuestType type) =>
        WeeklyQuestUIData.All().Where(quest => quest.dataConfig.type == type);
}

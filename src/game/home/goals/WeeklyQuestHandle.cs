namespace Vexlor.Game.Home;

/// <summary>The one place that advances weekly quests.</summary>
public static class WeeklyQuestHandle
{
    public static Action? OnNotifyWeeklyQuestChanged { get; set; }

    public static Action? OnCompleteWeeklyQuest { get; set; }

    public static void OnPerformWeeklyQuest(WeeklyQuestType weeklyQuestType, int completion = 1)
    {
        foreach (
            var quest in WeeklyQuestUIData
                .All()
                .Where(quest => quest.dataConfig.type == weeklyQuestType)
        )
            DailyGoals.Count(quest, completion, OnNotifyWeeklyQuestChanged + OnCompleteWeeklyQuest);
    }
}

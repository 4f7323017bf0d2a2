namespace Vexlor.Game.Home;

/// <summary>The one place that advances daily quests.</summary>
public static class DailyQuestHandle
{
    public static Action? OnNotifyDailyQuestChanged { get; set; }

    public static Action? OnCompleteDailyQuest { get; set; }

    public static void OnPerformDailyQuest(DailyQuestType dailyQuestType, int completion = 1)
    {
        foreach (
            var quest in DailyQuestUIData
                .All()
                .Where(quest => quest.dataConfig.type == dailyQuestType)
        )
            DailyGoals.Count(quest, completion, OnNotifyDailyQuestChanged + OnCompleteDailyQuest);
    }
}

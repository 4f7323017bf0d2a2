/*
 * Ties one listener to the five change events behind the journey's red dots; an event added to
 * Join belongs in Leave too, or the listener stays subscribed.
 */
namespace Vexlor.Game.Home;

/// <summary>Everything that can light or put out a red dot of the journey.</summary>
static class JourneyNotices
{
    public static void Join(Action listener)
    {
        QuestHandler.OnNotifyQuestChanged += listener;
        AchievementHandler.OnNotifyAchievementChanged += listener;
        DailyHandler.OnNotifyDailyChanged += listener;
        DailyQuestHandle.OnNotifyDailyQuestChanged += listener;
        WeeklyQuestHandle.OnNotifyWeeklyQuestChanged += listener;
    }

    /// <summary>
    /// Removal goes by delegate equality: the same method on the same object matches, a newly
    /// written lambda does not.
    /// </summary>
    public static void Leave(Action listener)
    {
        QuestHandler.OnNotifyQuestChanged -= listener;
        AchievementHandler.OnNotifyAchievementChanged -= listener;
        DailyHandler.OnNotifyDailyChanged -= listener;
        DailyQuestHandle.OnNotifyDailyQuestChanged -= listener;
        WeeklyQuestHandle.OnNotifyWeeklyQuestChanged -= listener;
    }
}

namespace Vexlor.Game.Home;

// TODO: declared only
public static class DailyQuestHandle
{
    public static void OnPerformDailyQuest(DailyQuestType type, int completion) { }
}

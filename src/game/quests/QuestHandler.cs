namespace Vexlor.Game.Quests;

// TODO: declared only
public static class QuestHandler
{
    public static void ClearQuest() { }
}

namespace Vexlor.Game.Quests;

// TODO: declared only
public sealed class QuestSkating : BaseQuestStep
{
    public static QuestSkating? Instance => null;
}

namespace Vexlor.Game.Quests;

// TODO: declared only
public sealed class QuestTab : Component
{
    public static readonly Template<QuestTab> Template = new(_ => Kit.Layer());
}

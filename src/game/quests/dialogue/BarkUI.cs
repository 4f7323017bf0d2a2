namespace Vexlor.Game.Quests;

// TODO: declared only
public sealed partial class BarkUI : Component
{
    public static readonly Template<BarkUI> Template = new(_ => Kit.Layer());
}

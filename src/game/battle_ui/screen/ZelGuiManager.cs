namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class ZelGuiManager : BaseScreen
{
    public static readonly Template<ZelGuiManager> Template = new(_ => Kit.Layer());
}

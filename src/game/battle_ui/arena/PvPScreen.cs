namespace Vexlor.Game.BattleUI;

// TODO: declared only
public partial class PvPScreen : BaseScreen
{
    public static readonly Template<PvPScreen> Template = new(_ => Kit.Layer());
}

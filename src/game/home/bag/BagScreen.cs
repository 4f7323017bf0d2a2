namespace Vexlor.Game.Home;

// TODO: declared only
public partial class BagScreen : BaseScreen
{
    public static readonly Template<BagScreen> Template = new(_ => Kit.Layer());
}

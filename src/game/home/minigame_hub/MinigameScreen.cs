namespace Vexlor.Game.Home;

// TODO: declared only
public partial class MinigameScreen : BaseScreen
{
    public static readonly Template<MinigameScreen> Template = new(_ => Kit.Layer());
}

namespace Vexlor.Game.Home;

// TODO: declared only
public partial class JourneyScreen : BaseScreen
{
    public static readonly Template<JourneyScreen> Template = new(_ => Kit.Layer());
}

namespace Vexlor.Game.Home;

// TODO: declared only
public partial class HomeScreen : BaseScreen
{
    public static readonly Template<HomeScreen> Template = new(_ => Kit.Layer());

    public void SetIndicatorPosition(SceneObject? target) { }
}

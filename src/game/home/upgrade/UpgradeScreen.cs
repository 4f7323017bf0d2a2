namespace Vexlor.Game.Home;

// TODO: declared only
public partial class UpgradeScreen : BaseScreen
{
    public static readonly Template<UpgradeScreen> Template = new(_ => Kit.Layer());

    public void ShowTutEvol() { }

    public void ShowTutFusion() { }
}

namespace Vexlor.Game.World;

// TODO: declared only
public partial class MapScreen : BaseScreen
{
    public static readonly Template<MapScreen> Template = new(_ =>
        Kit.Screen("Menu_Map", () => GuiManager.Current.GoBackHome(), Kit.Column())
    );

    public void ShowTutTeleport(Action? onClickTeleport) { }
}

namespace Vexlor.Game.World;

// TODO: declared only
public partial class MapScreen : BaseScreen
{
    public static readonly Template<MapScreen> Template = new(_ => Kit.Layer());

    public void ShowTutTeleport(Action? onClickTeleport) { }
}

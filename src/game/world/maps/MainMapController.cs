namespace Vexlor.Game.World;

// TODO: declared only
public partial class MainMapController : Component
{
    public SceneObject npcHolder = null!;
}

namespace Vexlor.Game.World;

// TODO: declared only
public partial class IndoorMapController : Component
{
    public SceneObject npcHolder = null!;
}

namespace Vexlor.Game.World;

// TODO: declared only
public partial class WorldMapController : Component
{
    public MainMapController mainMapController = null!;
    public IndoorMapController indoorMapController = null!;
}

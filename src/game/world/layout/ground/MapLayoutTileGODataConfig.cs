namespace Vexlor.Game.World;

/// <summary>A single tile, before tiles are grouped into rectangles. No layout file holds one.</summary>
public class MapLayoutTileGODataConfig(
    MapLayoutType mapLayoutType,
    string key,
    Vector3 localPosition,
    Vector3 localEulerAngles,
    Vector3 localScale,
    Vector3 startGreedyPos,
    Vector3 endGreedyPos,
    int chunk
)
{
    public MapLayoutType mapLayoutType = mapLayoutType;
    public string key = key;
    public int chunk = chunk;
    public Vector3 localPosition = localPosition;
    public Vector3 localEulerAngles = localEulerAngles;
    public Vector3 localScale = localScale;
    public Vector3 startGreedyPos = startGreedyPos;
    public Vector3 endGreedyPos = endGreedyPos;
}

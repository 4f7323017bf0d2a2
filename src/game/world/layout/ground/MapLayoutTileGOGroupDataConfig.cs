namespace Vexlor.Game.World;

/// <summary>A rectangle of equal ground tiles, both end cells included.</summary>
public class MapLayoutTileGOGroupDataConfig(
    MapLayoutType mapLayoutType,
    string key,
    Vector3 startPos,
    Vector3 endPos,
    Vector3 localEulerAngles,
    int chunk
)
{
    public MapLayoutType mapLayoutType = mapLayoutType;
    public string key = key;
    public int chunk = chunk;
    public Vector3 startPos = startPos;
    public Vector3 endPos = endPos;
    public Vector3 localEulerAngles = localEulerAngles;

    /// <summary>Row by row along x. A rectangle that starts beyond its end is its first cell alone.</summary>
    public IEnumerable<Vector3> Cells()
    {
        var cell = startPos;
        do
        {
            yield return cell;
            cell = MapConstants.GetNextCellInX(cell);
            if (cell.X > endPos.X)
                cell = startPos.WithZ(MapConstants.GetNextCellInZ(cell).Z);
        } while (cell.X <= endPos.X && cell.Z <= endPos.Z);
    }
}

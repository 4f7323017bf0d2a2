namespace Vexlor.Game.World;

/// <summary>What covers a rectangle of cells, both end cells included, where it is not plain lawn.</summary>
public class MapGroundPatchDataConfig(GroundCover cover, Vector2Int firstCell, Vector2Int lastCell)
{
    public GroundCover cover = cover;
    public Vector2Int firstCell = firstCell;
    public Vector2Int lastCell = lastCell;
}

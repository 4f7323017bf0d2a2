namespace Vexlor.Game.World;

public static class MapConstants
{
    /// <summary>What a chunk of merged geometry should stay within. Nothing enforces it.</summary>
    public const int MAX_TRIS_CHUNK = 2000;

    /// <inheritdoc cref="MAX_TRIS_CHUNK"/>
    public const int MAX_VERT_CHUNK = 4000;
    public const float CULLING_DISTANCE_MAIN = 14.5f;
    public const float CULLING_DISTANCE_INDOOR = 15;

    public static readonly Vector3 CELL_SIZE = Vector3.One;
    public static readonly Vector3 GRID_SIZE = Vector3.One;

    /// <summary>The size of an area that includes both of its end cells.</summary>
    public static Vector3 GetScaleOfAreaOnGrid(Vector3 startPos, Vector3 endPos) =>
        Vector3.Abs(startPos - endPos) + CELL_SIZE;

    public static Vector3 GetCenterOfAreaOnGrid(Vector3 startPos, Vector3 endPos) =>
        (startPos + endPos) / 2;

    public static Vector3 GetNextCellInX(Vector3 cellPos) => cellPos + Vector3.UnitX * CELL_SIZE.X;

    public static Vector3 GetNextCellInZ(Vector3 cellPos) => cellPos + Vector3.UnitZ * CELL_SIZE.Z;
}

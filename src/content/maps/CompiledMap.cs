namespace Vexlor.Content;

/// <summary>A map with all that its author leaves to the machine worked out: tiles, plants, colliders and chunks.</summary>
public sealed class CompiledMap
{
    /// <summary>The side of a chunk, in cells: about the width of the view.</summary>
    public const int ChunkSide = 8;

    const int ChunksInRow = 1000;

    /// <summary>The camera stops this far inside the grid, so that it never looks past the margin.</summary>
    const float CameraInset = 3;

    readonly Lazy<TerrainTiles> terrain;

    public CompiledMap(MapFile file, string variant)
    {
        Map = MapReader.Read(file, variant);
        terrain = new(() => new(Map));
        Planting.Grow(Map);
        Boundaries.Build(Map);
        if (!Map.IsRoom)
            LayOutdoors();
        MapAdditions.Apply(Map);
    }

    public AuthoredMap Map { get; }

    internal TerrainTiles Terrain => terrain.Value;

    /// <summary>Meshes whatever the map shows, so that building it later keeps no frame waiting.</summary>
    public TextAsset ToLayout()
    {
        TextAsset layout = null!;
        Parallel.Invoke(
            () =>
                Parallel.ForEach(
                    Map.Scenery.Select(placed => placed.Kind).Distinct(),
                    kind => kind.Mesh()
                ),
            () => _ = Map.IsRoom ? null : Terrain,
            () => layout = Map.IsRoom ? LayoutFile.Write(Map.Indoor) : LayoutFile.Write(Map.Outdoor)
        );
        return layout;
    }

    internal static int ChunkAt(Vector3 position) =>
        Maths.FloorToInt(position.Z / ChunkSide) * ChunksInRow
        + Maths.FloorToInt(position.X / ChunkSide);

    void LayOutdoors()
    {
        var (layout, grid) = (Map.Outdoor, Map.Grid);
        TerrainLayout.Lay(Map);
        layout.chunkSize = new(ChunkSide, 1, ChunkSide);
        layout.mapDecorGODatas.AddRange(Map.Scenery.Select(placed => placed.ToRecord()));
        layout.groundPatchDatas.AddRange(GroundCovers.Of(Map));
        layout.mapLimitData = new()
        {
            horizontal = new(grid.First.X + CameraInset, grid.Last.X - CameraInset),
            vertical = new(grid.First.Y + CameraInset, grid.Last.Y - CameraInset),
        };
    }
}

/*
 * Merges the single tiles of each listed key into one mesh per key. TestGenerateMap splits the
 * layout's areas into cells, LoadMapLayerData samples one key's tiles into a grid of patches, and
 * GreedyMesh turns the grid into quads. The meshes go to child renderers that are reused between
 * runs: _usageCount says how many are taken, and clearing resets it, so clear before generating
 * anew. IsContain searches grassTiles, which holds only the key in hand.
 */
namespace Vexlor.Game.World;

/// <summary>A tool for trying out how few quads single tiles can be merged into.</summary>
public class GreedyMeshGenerator : Component
{
    /// <summary>The keys of the tiles to merge.</summary>
    public List<string> tileMaps = [];
    public MapLayoutAssetSO mapLayoutDataSO = null!;
    public TextAsset textAsset = null!;

    List<MapLayoutTileGODataConfig> grassTiles = [];
    int _usageCount;

    /// <summary>What decides whether two cells may share a quad.</summary>
    public readonly record struct Patch(float Rotation, float Height);

    /// <summary>Takes the layout's rectangles apart into single tiles, and merges those again.</summary>
    public void TestGenerateMap()
    {
        var tiles =
            from area in LayoutFile.Read<MapLayoutDataConfig>(textAsset).mapTileGOGroupDatas
            from cell in area.Cells()
            select new MapLayoutTileGODataConfig(
                area.mapLayoutType,
                area.key,
                cell,
                area.localEulerAngles,
                Vector3.One,
                area.startPos,
                area.endPos,
                area.chunk
            );
        ClearLayerOfMap();
        GenerateMesh([.. tiles], mapLayoutDataSO);
    }

    public void TestClearLayerMap()
    {
        _usageCount = 0;
        Object.DestroyChildren();
    }

    public void ClearLayerOfMap()
    {
        _usageCount = 0;
        // The children are kept, emptied and hidden, so that NextDisplay can hand them out again.
        foreach (var child in Object.Children)
        {
            child.Get<MeshRenderer>()?.Mesh = null;
            child.SetActive(false);
        }
    }

    public void GenerateMesh(List<MapLayoutTileGODataConfig> tiles, MapLayoutAssetSO catalogue)
    {
        foreach (string key in tileMaps)
            LoadMapLayerData(tiles, key, catalogue);
    }

    public void LoadMapLayerData(
        List<MapLayoutTileGODataConfig> tiles,
        string key,
        MapLayoutAssetSO catalogue
    )
    {
        grassTiles = tiles.FindAll(tile => tile.key == key);
        // Aggregate without a seed throws on an empty sequence, so a key with no tiles must leave
        // here; it takes no renderer either.
        if (grassTiles.Count == 0)
            return;

        var least = grassTiles.Select(tile => tile.localPosition).Aggregate(Vector3.Min);
        var span = grassTiles.Select(tile => tile.localPosition).Aggregate(Vector3.Max) - least;
        // Both end cells count, hence the one added: tiles from x = 3 to x = 7 span 4 but need 5
        // columns.
        var grid = new Patch?[Maths.RoundToInt(span.X) + 1, Maths.RoundToInt(span.Z) + 1];
        for (int i = 0; i < grid.GetLength(0); i++)
        for (int j = 0; j < grid.GetLength(1); j++)
            grid[i, j] = IsContain(least.X + i, least.Z + j);

        // The first tile's layout type picks the catalogue entry for the whole key.
        var entry = catalogue
            .mapTileLayoutDictionary[grassTiles[0].mapLayoutType]
            .mapTileAssetDictionary[key];
        var template = entry.usingAssetReference
            ? entry.mapTileAsset.Load()
            : entry.mapLayoutTileGameObject;
        var display = NextDisplay(key);
        // Tiles are placed by their middles, so the grid's corner lies half a cell before the
        // least position. Height is left at 0 because each patch brings its own.
        display.Mesh = GreedyMesh(grid, new(least.X - 0.5f, 0, least.Z - 0.5f));
        display.Materials = template.Prototype.GetMeshRenderer().Materials;
    }

    public bool IsGreedyContain(string key) => tileMaps.Contains(key);

    /// <summary>Covers the occupied cells with quads, widening each before deepening it. It empties the grid.</summary>
    public static Mesh GreedyMesh(Patch?[,] grid, Vector3 offset)
    {
        var (width, height) = (grid.GetLength(0), grid.GetLength(1));
        var mesh = new MeshBuilder();
        for (int i = 0; i < width; i++)
        for (int j = 0; j < height; j++)
        {
            if (grid[i, j] is not { } patch)
                continue;

            // Both ends are exclusive. With equal patches in a grid 3 wide and 2 deep, right grows
            // from 1 to 3, then far from 1 to 2 since the whole next row matches, and one quad
            // covers six cells. An empty cell equals no patch and stops the growth.
            var (right, far) = (i + 1, j + 1);
            while (right < width && grid[right, j] == patch)
                right++;
            while (far < height && Enumerable.Range(i, right - i).All(x => grid[x, far] == patch))
                far++;

            int Corner(int x, int z, int v) =>
                mesh.Add(
                    offset + new Vector3(x, patch.Height, z),
                    Vector3.UnitY,
                    Color.White,
                    RotateUV(new(x, v), patch.Rotation)
                );
            // V runs against Z: for j = 0 and far = 2, the near corners get 2 and the far ones 0.
            // Each cell spans one whole texture unit, however large the quad.
            var (a, b, c, d) = (
                Corner(i, j, far),
                Corner(right, j, far),
                Corner(i, far, j),
                Corner(right, far, j)
            );
            // The corners go round the outline; a, b, c, d would cross over.
            mesh.Quad(a, c, d, b);

            // Cells already covered must be emptied, or the loops would start further quads on
            // them.
            for (int x = i; x < right; x++)
            for (int z = j; z < far; z++)
                grid[x, z] = null;
        }
        return mesh.Build();
    }

    /// <summary>Turns a texture coordinate about the middle of the texture.</summary>
    public static Vector2 RotateUV(Vector2 uv, float angle) =>
        Vector2.Transform(uv, Matrix3x2.CreateRotation(angle * Maths.Deg2Rad, new(0.5f)));

    /// <summary>
    /// Patches are compared exactly, so the values are rounded first, or tiny differences would
    /// keep neighbours apart. A yaw of 269.6 gives 89.6, which rounds to 90.
    /// </summary>
    Patch? IsContain(float x, float z) =>
        grassTiles.Find(tile => Vector2.Distance(tile.localPosition.XZ(), new(x, z)) < 0.5f)
            is { } found
            ? new(
                MathF.Round((found.localEulerAngles.Y - 180) / 90) * 90,
                MathF.Round(found.localPosition.Y, 4, MidpointRounding.ToNegativeInfinity)
            )
            : null;

    MeshRenderer NextDisplay(string key)
    {
        // Adds a child only when all living ones are taken, so ElementAt below always finds one at
        // _usageCount.
        if (_usageCount == Object.Children.Count(child => child.IsAlive))
            Object.With(
                new SceneObject($"Key:{key}").Add(new MeshRenderer { CastsShadow = false })
            );
        var display = Object.Children.Where(child => child.IsAlive).ElementAt(_usageCount++);
        display.SetActive(true);
        return display.Get<MeshRenderer>()!;
    }
}

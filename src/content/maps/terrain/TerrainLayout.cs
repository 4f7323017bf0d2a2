namespace Vexlor.Content;

/// <summary>Chooses a map's tiles: flats and water in rectangles, and rims wherever the ground ends.</summary>
sealed class TerrainLayout(AuthoredMap map)
{
    /// <summary>Land tiles lie where four cells meet, so that three shapes can outline anything.</summary>
    static readonly Vector2 BetweenCells = new(0.5f);

    /// <summary>Clockwise from the south, which is how the tile of a fall faces.</summary>
    static readonly Vector2Int[] Downstream = [new(0, -1), new(-1, 0), new(0, 1), new(1, 0)];

    /// <summary>Snow lies on the ground, and ice on the snow, each just clear of the one below.</summary>
    const float SnowLift = 0.008f;

    readonly MapGrid grid = map.Grid;

    public static void Lay(AuthoredMap map)
    {
        var layout = new TerrainLayout(map);
        for (int level = 0; level <= map.Grid.TopLevel; level++)
        {
            layout.LayLand(level);
            layout.LayWater(level);
        }
    }

    bool IsLand(Vector2Int cell, int level) =>
        grid[cell].Level > level || (grid[cell].Level == level && grid[cell].IsDry);

    void LayLand(int level)
    {
        float height = level * Cell.LevelHeight;
        Outline(
            level == 0 ? Rim.Bank : Rim.Cliff,
            TerrainTiles.Flat,
            height,
            cell => IsLand(cell, level),
            isCovered: cell => IsLand(cell, level + 1)
        );
        Outline(
            Rim.Snow,
            TerrainTiles.SnowSheet,
            height + SnowLift,
            cell => Is(cell, Ground.Snow) || Is(cell, Ground.Ice),
            isCovered: cell => Is(cell, Ground.Ice)
        );
        Outline(
            Rim.Ice,
            TerrainTiles.IceSheet,
            height + 2 * SnowLift,
            cell => Is(cell, Ground.Ice),
            isCovered: _ => false
        );

        bool Is(Vector2Int cell, Ground ground) =>
            grid[cell].Ground == ground && grid[cell].Level == level;
    }

    void Outline(
        Rim rim,
        string filling,
        float height,
        Func<Vector2Int, bool> isInside,
        Func<Vector2Int, bool> isCovered
    )
    {
        HashSet<Vector2Int> whole = [];
        foreach (var cell in grid.Shown.Cells())
        {
            int mask = Contour.MaskAt(cell, isInside);
            if (mask == Contour.AllInside && Contour.MaskAt(cell, isCovered) != Contour.AllInside)
                whole.Add(cell);
            foreach (var piece in Contour.Of(mask))
            {
                int cut = (int)(Noise.At(cell.X, cell.Y) * TerrainTiles.Cuts);
                Add(
                    TerrainTiles.ShapeOf(rim, piece.Shape, cut),
                    new(cell, cell),
                    BetweenCells,
                    height,
                    piece.Yaw
                );
            }
        }

        // Fog is worked out at a tile's corners, so none may be very large.
        foreach (var area in grid.Shown.Cover(whole.Contains, CompiledMap.ChunkSide))
            Add(filling, area, BetweenCells, height);
    }

    void LayWater(int level)
    {
        float height = level * Cell.LevelHeight - Cell.WaterDrop;
        Func<Cell, bool> isHere = cell => cell.IsWet && cell.Level == level;

        // Water reaches in under its banks, whose corners are rounded off.
        foreach (
            var area in grid.Shown.Cover(
                cell => grid[cell].Level >= level && grid.AnyNear(cell, 1, isHere),
                CompiledMap.ChunkSide
            )
        )
            Add(TerrainTiles.Water, area, default, height);

        foreach (var cell in grid.Shown.Cells().Where(cell => isHere(grid[cell])))
        foreach (var (quarters, step) in Downstream.Index())
        {
            var below = grid[cell + step];
            if (below.Level >= level)
                continue;
            Add(TerrainTiles.Fall, new(cell, cell), default, height, quarters * 90);
            var foot = new Vector3(cell.X + step.X * 0.95f, below.Height, cell.Y + step.Y * 0.95f);
            map.Put(SceneryKinds.All["spray"], new(foot, quarters * 90), Vector3.One);
        }
    }

    void Add(string shape, CellArea area, Vector2 offset, float height, float yaw = 0)
    {
        Vector3 At(Vector2Int cell) => new(cell.X + offset.X, height, cell.Y + offset.Y);
        map.Outdoor.mapTileGOGroupDatas.Add(
            new(
                MapLayoutType.Map1,
                TerrainTiles.KeyOf(map.Name, map.Variant, shape),
                At(area.First),
                At(area.Last),
                new(0, yaw, 0),
                CompiledMap.ChunkAt(At(area.First))
            )
        );
    }
}

namespace Vexlor.Content;

/// <summary>Works out a map's floors, its ramps, and the invisible walls along woods, shores and cliffs.</summary>
public static class Boundaries
{
    /// <inheritdoc cref="WalkField.FloorThickness"/>
    public const float FloorThickness = WalkField.FloorThickness;
    public const float ObstacleHeight = 3;

    const float WallThickness = 0.2f;
    const float StairsWidth = 2;
    const float StairsRun = 2;

    /// <summary>A box that stands on the ground, too high to step onto.</summary>
    public static MapColliderDataConfig Obstacle(MapPlace place, Vector2 size, bool isFromDecor) =>
        new(
            place.Position + Vector3.UnitY * (ObstacleHeight / 2 - FloorThickness),
            new Vector3(size.X, ObstacleHeight, size.Y),
            place.Angles,
            isFromDecor
        );

    internal static void Build(AuthoredMap map)
    {
        AddFloors(map);
        AddWalls(map);
        AddLedgeFills(map);
        foreach (var top in map.Stairs)
            AddRamp(map, top);
    }

    static void AddFloors(AuthoredMap map)
    {
        var grid = map.Grid;
        foreach (float height in grid.Drawn.Cells().Select(cell => grid[cell].Height).Distinct())
        foreach (var area in grid.Drawn.Cover(cell => grid[cell].Height == height))
            map.Colliders.Add(
                new(
                    new(area.Center.X, height - FloorThickness / 2, area.Center.Y),
                    new Vector3(area.Width, FloorThickness, area.Depth),
                    default,
                    isFromDecor: false
                )
            );
    }

    static void AddWalls(AuthoredMap map)
    {
        float height = map.Grid.TopLevel * Cell.LevelHeight + ObstacleHeight;
        var pieces = WallPieces(map)
            .Where(piece => !IsAtStairs(map, piece.From + piece.Step / 2))
            .ToHashSet();
        foreach (
            var (from, step) in pieces.Where(piece =>
                !pieces.Contains((piece.From - piece.Step, piece.Step))
            )
        )
        {
            var to = from;
            while (pieces.Contains((to, step)))
                to += step;

            var middle = (from + to) / 2;
            float yaw = MathF.Round(MathF.Atan2(step.X, step.Y) * Maths.Rad2Deg);
            map.Colliders.Add(
                new(
                    new(middle.X, height / 2 - FloorThickness, middle.Y),
                    new Vector3(WallThickness, height, Vector2.Distance(from, to)),
                    new(0, yaw, 0),
                    isFromDecor: false
                )
            );
        }
        if (!map.IsRoom)
            AddBounds(map, height);
    }

    /// <summary>
    /// Where a wall is cut across the corner of ground that stands alone above the three cells round it, the cell's
    /// square floor runs on past the wall as a little ledge over the ground below: a walker who came to rest on it
    /// stood held outside the cliff's top, as on the grass shelf below the old stones. A block from the wall out to
    /// the corner of the cell fills the ledge, so that nobody stands on the floor outside the wall. Woods and rocks,
    /// walked by nobody, keep their corners bare, where a block would stand out into the way along them.
    /// </summary>
    static void AddLedgeFills(AuthoredMap map)
    {
        var grid = map.Grid;
        float height = grid.TopLevel * Cell.LevelHeight + ObstacleHeight;
        foreach (var cell in grid.Drawn.Grown(1).Cells())
        {
            if (!CutsCorners(map, cell))
                continue;
            var meeting = new Vector2(cell.X + 0.5f, cell.Y + 0.5f);
            for (int corner = 0; corner < Contour.Corners.Length; corner++)
            {
                var alone = cell + Contour.Corners[corner];
                var region = RegionOf(grid, alone);
                bool isLedge = region.Footing != Footing.None;
                for (int next = 1; next < Contour.Corners.Length; next++)
                {
                    var other = cell + Contour.Corners[(corner + next) % 4];
                    isLedge &=
                        RegionOf(grid, other) != region && grid[other].Height < grid[alone].Height;
                }
                var toward = new Vector2(
                    Contour.Corners[corner].X * 2 - 1,
                    Contour.Corners[corner].Y * 2 - 1
                );
                if (!isLedge || IsAtStairs(map, meeting + toward / 4))
                    continue;
                // The cut runs across the cell's corner a quarter of the way to its middle; the block stands
                // between the cut and the corner, a cut's length broad.
                var middle = meeting + toward / 8;
                map.Colliders.Add(
                    new(
                        new(middle.X, height / 2 - FloorThickness, middle.Y),
                        new Vector3(MathF.Sqrt(2) / 2, height, MathF.Sqrt(2) / 4),
                        new(0, MathF.Atan2(toward.X, toward.Y) * Maths.Rad2Deg, 0),
                        isFromDecor: false
                    )
                );
            }
        }
    }

    /// <summary>
    /// A wall all round an outdoor map's drawn grid; a room's own walls close it. The walls between regions stand where the ground that may be walked meets
    /// something else, and woods and hedges are walked by nobody, so none stood where they run off the map's edge:
    /// a body that got in among the trees there walked off the map, as off the Vale's south edge west of the yard.
    /// </summary>
    static void AddBounds(AuthoredMap map, float height)
    {
        var (first, last) = (map.Grid.First, map.Grid.Last);
        var (low, high) = (
            new Vector2(first.X - 0.5f, first.Y - 0.5f),
            new Vector2(last.X + 0.5f, last.Y + 0.5f)
        );
        foreach (
            var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)
                [
                    (low, new(high.X, low.Y)),
                    (new(low.X, high.Y), high),
                    (low, new(low.X, high.Y)),
                    (new(high.X, low.Y), high),
                ]
        )
        {
            var (middle, step) = ((from + to) / 2, to - from);
            map.Colliders.Add(
                new(
                    new(middle.X, height / 2 - FloorThickness, middle.Y),
                    new Vector3(WallThickness, height, step.Length()),
                    new(0, MathF.Round(MathF.Atan2(step.X, step.Y) * Maths.Rad2Deg), 0),
                    isFromDecor: false
                )
            );
        }
    }

    /// <summary>The outline of every region that has one footing and one level, in half cells.</summary>
    static IEnumerable<(Vector2 From, Vector2 Step)> WallPieces(AuthoredMap map)
    {
        var grid = map.Grid;
        foreach (var cell in grid.Drawn.Grown(1).Cells())
        foreach (var corner in Contour.Corners)
        {
            var region = RegionOf(grid, cell + corner);
            if (region.Footing == Footing.None)
                continue;

            var meeting = new Vector2(cell.X + 0.5f, cell.Y + 0.5f);
            foreach (
                var piece in Contour.Of(
                    Contour.MaskAt(cell, other => RegionOf(grid, other) == region)
                )
            )
            {
                // Outdoors, corners are cut as the ground's are, so that a walker slides along a bend. A bridge's
                // or a pier's rail runs square to its end, where a cut would let one step round its last post.
                var (from, to) = piece.Ends;
                if (piece.Shape != ContourShape.Edge && CutsCorners(map, cell))
                    yield return Eastwards(meeting + from, meeting + to);
                else
                {
                    yield return Eastwards(meeting + from, meeting);
                    yield return Eastwards(meeting, meeting + to);
                }
            }
        }
    }

    static (Footing Footing, int Level) RegionOf(MapGrid grid, Vector2Int cell) =>
        grid.Drawn.Contains(cell) ? (grid[cell].Footing, grid[cell].Level) : default;

    /// <summary>Whether the walls cut across the corners of the regions that meet north-east of a cell.</summary>
    static bool CutsCorners(AuthoredMap map, Vector2Int cell) =>
        !map.IsRoom && !IsAtDeck(map.Grid, cell);

    /// <summary>Whether any of the four cells that meet north-east of a cell is a deck.</summary>
    static bool IsAtDeck(MapGrid grid, Vector2Int cell) =>
        Array.Exists(Contour.Corners, corner => grid[cell + corner].IsDeck);

    /// <summary>The regions on both sides of a wall each find it, running opposite ways.</summary>
    static (Vector2, Vector2) Eastwards(Vector2 from, Vector2 to) =>
        to.X > from.X || (to.X == from.X && to.Y > from.Y) ? (from, to - from) : (to, from - to);

    static bool IsAtStairs(AuthoredMap map, Vector2 point) =>
        map.Stairs.Exists(top => Vector2.Distance(top.Position.XZ(), point) < StairsWidth / 2);

    static void AddRamp(AuthoredMap map, MapPlace top)
    {
        var angles = new Vector3(
            -MathF.Atan2(Cell.LevelHeight, StairsRun) * Maths.Rad2Deg,
            top.Yaw,
            0
        );
        var middle =
            top.Position - (top.Forward * StairsRun + Vector3.UnitY * Cell.LevelHeight) / 2;
        var down = Vector3.Transform(-Vector3.UnitY, Rotations.Euler(angles));
        map.Colliders.Add(
            new(
                middle + down * FloorThickness / 2,
                new Vector3(StairsWidth, FloorThickness, float.Hypot(StairsRun, Cell.LevelHeight)),
                angles,
                isFromDecor: false
            )
        );

        var aside = Vector3.Cross(Vector3.UnitY, top.Forward) * StairsWidth / 2;
        foreach (var rail in (Vector3[])[middle - aside, middle + aside])
            map.Colliders.Add(
                Obstacle(
                    top with
                    {
                        Position = rail.WithY(top.Position.Y - Cell.LevelHeight),
                    },
                    new(WallThickness, StairsRun),
                    isFromDecor: false
                )
            );
    }
}

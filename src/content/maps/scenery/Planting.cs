/*
 * Plants scenery cell by cell from a map's growth rules. Grow builds one Planting, whose
 * constructor notes the landmarks and the free cells as they are before anything is grown, and
 * then calls Try for each rule, symbol and cell. Try rolls for chance, position, turn and size
 * with Noise, so that a map grows alike each time, and puts what passes into the map. Rules with a
 * gap share the record of spaced plants, so earlier rules take room from later ones.
 */
namespace Vexlor.Content;

/// <summary>Follows a map's growth rules, in order, over every cell that the camera can see.</summary>
sealed class Planting
{
    /// <summary>What the camera shows around the player, in cells, with room for a tall tree.</summary>
    static readonly CellArea View = new(new(-7, -10), new(7, 15));

    const float ElbowRoom = 2.2f;

    readonly AuthoredMap map;
    readonly List<Vector2> landmarks;
    readonly MapGrid grid;
    /// <summary>
    /// Grouped by the grid's character, so that a rule visits just its own cells; a character that
    /// is absent gives an empty group.
    /// </summary>
    readonly ILookup<char, Vector2Int> freeCells;
    readonly Dictionary<Vector2Int, Vector2> spaced = [];

    Planting(AuthoredMap map)
    {
        (this.map, grid) = (map, map.Grid);
        // Copied now, so scenery that is grown later does not count as a landmark.
        landmarks =
        [
            .. map.Places.Values.Select(place => place.Position.XZ()),
            .. map.Scenery.Select(placed => placed.Place.Position.XZ()),
            .. map.Outdoor.collectableBallDatas.Select(ball => ball.localPosition.XZ()),
            .. map.Outdoor.collectableChestDatas.Select(chest => chest.localPosition.XZ()),
            .. map.Outdoor.breakableWallDatas.Select(wall => wall.localPosition.XZ()),
        ];
        // In a room no cell is ruled out as built over, and the margin is left bare.
        var built = map.IsRoom ? [] : map.Scenery.SelectMany(CellsUnder).ToHashSet();
        var seen = map.IsRoom ? grid.Drawn.Cells() : grid.Shown.Cells().Where(InSight().Contains);
        freeCells = seen.Where(cell => !built.Contains(cell)).ToLookup(cell => grid[cell].Symbol);
    }

    public static void Grow(AuthoredMap map)
    {
        var planting = new Planting(map);
        // Each rule has 16 salts to itself, of which Try uses six: the rule at index 1 rolls with
        // 16 to 21.
        foreach (var (index, growth) in map.Growths.Index())
        foreach (char symbol in growth.Symbols)
        foreach (var cell in planting.freeCells[symbol])
            planting.Try(growth, cell, salt: index * 16);
    }

    static IEnumerable<Vector2Int> CellsUnder(PlacedScenery placed)
    {
        // Only a box of more than 1.5 both ways takes up cells. One 2 wide at x = 5 covers cells 4
        // to 6.
        if (placed.Kind.Box is not { X: > 1.5f, Y: > 1.5f } box)
            return [];
        var center = placed.Place.Position.XZ();
        return new CellArea(
            MapGrid.CellAt(center - box / 2),
            MapGrid.CellAt(center + box / 2)
        ).Cells();
    }

    /// <summary>Arenas are seen whole; of a world, only what lies around somewhere to stand.</summary>
    HashSet<Vector2Int> InSight()
    {
        if (!map.Name.StartsWith(Maps.Worlds))
            return [.. grid.Shown.Cells()];

        HashSet<Vector2Int> seen = [];
        // An open area from 0,0 to 3,2 brings in the cells from -7,-10 to 10,17. The constructor
        // keeps those that the grid shows.
        foreach (var open in grid.Drawn.Cover(cell => grid[cell].Footing != Footing.None))
            seen.UnionWith(new CellArea(open.First + View.First, open.Last + View.Last).Cells());
        return seen;
    }

    void Try(Growth growth, Vector2Int cell, int salt)
    {
        float Roll(int which) => Noise.At(cell.X, cell.Y, salt + which);
        float Swing(int which) => Roll(which) * 2 - 1;

        float drift =
            growth.Clumps > 0
                ? Noise.Smooth(cell.X / growth.Clumps, cell.Y / growth.Clumps, salt)
                : 1;
        // Squaring thins the edges of a drift: where it is 0.5, a chance of 0.8 falls to 0.2.
        // Without clumps it is 1, and the chance holds as written.
        if (Roll(0) >= growth.Chance * drift * drift || !Suits(growth.Where, cell))
            return;

        // With two kinds, cells that share a side differ. A roll stays below 1, so the drawn index
        // stays below the count.
        int pick = growth.IsChequered
            ? Math.Abs(cell.X + cell.Y) % growth.Kinds.Length
            : (int)(Roll(1) * growth.Kinds.Length);
        var kind = growth.Kinds[pick];

        // A spreading crown just south of somewhere to stand, even corner to corner, or beside it, would
        // hide whoever stands there: the wood's low edge takes that cell, and its trees stand behind.
        if (kind.Spreads && IsBeforeStanding(cell))
            return;
        // Nor may it lean out over somewhere to stand in front of it, with the player just under its crown.
        float north = kind.Spreads && IsBehindStanding(cell) ? MathF.Abs(Swing(3)) : Swing(3);
        var point = new Vector2(
            Hundredths(cell.X + Swing(2) * kind.Stray),
            Hundredths(cell.Y + north * kind.Stray)
        );
        // The distance is tested before the plant is recorded, or it would crowd itself. The
        // record holds one plant per cell, and rules without a gap neither look at it nor add to
        // it.
        if (growth.Gap > 0 && (IsCrowded(cell, point, growth.Gap) || !spaced.TryAdd(cell, point)))
            return;

        var place = new MapPlace(
            new(point.X, grid[cell].Height, point.Y),
            MathF.Round(growth.Yaw + Swing(4) * kind.Spin)
        );
        float size = Hundredths(float.Lerp(kind.Sizes.X, kind.Sizes.Y, Roll(5)));
        // Cells without footing get no collider, nor do those of the margin, which repeat the
        // footing of the edge but lie beyond the drawn map.
        map.Put(
            kind,
            place,
            new(size),
            blocks: grid[cell].Footing != Footing.None && grid.Drawn.Contains(cell)
        );
    }

    /// <summary>Short numbers keep the layout file small.</summary>
    static float Hundredths(float value) => MathF.Round(value, 2);

    bool Suits(Growth.Spot spot, Vector2Int cell)
    {
        var own = grid[cell];
        return spot switch
        {
            Growth.Spot.Edge => grid.AnyNear(cell, 1, other => other.Footing != Footing.None),
            Growth.Spot.Front => grid[cell.X, cell.Y + 1].Footing != Footing.None,
            Growth.Spot.Verge => IsVerge(cell),
            Growth.Spot.Deep => !Suits(Growth.Spot.Edge, cell),
            Growth.Spot.Inside => !grid.AnyNear(
                cell,
                1,
                other => other.Ground != own.Ground || other.Level != own.Level
            ),
            Growth.Spot.Shore => grid.AnyNear(cell, 1, other => other.IsWet != own.IsWet),
            _ => true,
        };
    }

    bool IsBeforeStanding(Vector2Int cell) =>
        grid[cell.X - 1, cell.Y + 1].Footing != Footing.None
        || grid[cell.X, cell.Y + 1].Footing != Footing.None
        || grid[cell.X + 1, cell.Y + 1].Footing != Footing.None
        || (grid[cell].IsSolid && grid[cell.X - 1, cell.Y].Footing != Footing.None)
        || (grid[cell].IsSolid && grid[cell.X + 1, cell.Y].Footing != Footing.None);

    bool IsBehindStanding(Vector2Int cell) =>
        grid[cell].IsSolid && grid[cell.X, cell.Y - 1].Footing != Footing.None;

    bool IsVerge(Vector2Int cell)
    {
        var (own, point) = (grid[cell], new Vector2(cell.X, cell.Y));
        bool Walls(int x, int z) =>
            grid[cell.X + x, cell.Y + z] is var other && (other.IsSolid || other.Level > own.Level);
        // A wall to the south alone is not enough, and one lower cell or one of other ground among
        // the neighbours rules the spot out.
        return (Walls(0, 1) || Walls(1, 0) || Walls(-1, 0))
            && !grid.AnyNear(
                cell,
                1,
                other => other.Level < own.Level || other.Ground != own.Ground
            )
            && !landmarks.Exists(landmark => Vector2.Distance(landmark, point) < ElbowRoom);
    }

    /// <summary>
    /// Searches as many cells out as the gap rounded up, so 2 for a gap of 1.5, and then compares
    /// the true distances.
    /// </summary>
    bool IsCrowded(Vector2Int cell, Vector2 point, float gap) =>
        new CellArea(cell, cell)
            .Grown(Maths.CeilToInt(gap))
            .Cells()
            .Any(near =>
                spaced.TryGetValue(near, out var other) && Vector2.Distance(point, other) < gap
            );
}

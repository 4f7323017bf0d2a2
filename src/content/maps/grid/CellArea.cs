/*
 * Describes a block of grid cells and splits any chosen set of its cells into rectangles, which
 * Boundaries uses to lay one floor collider under many cells of equal height. The Y of a cell is
 * its depth on the ground, not its height.
 */
namespace Vexlor.Content;

/// <summary>A rectangle of cells, both corners included.</summary>
public readonly record struct CellArea(Vector2Int First, Vector2Int Last)
{
    public int Width => Last.X - First.X + 1;

    public int Depth => Last.Y - First.Y + 1;

    /// <summary>
    /// Cells are centred on whole coordinates, so a row from 0 to 3 is 4 wide with its centre at
    /// 1.5.
    /// </summary>
    public Vector2 Center => new Vector2(First.X + Last.X, First.Y + Last.Y) / 2;

    public bool Contains(Vector2Int cell) =>
        cell.X >= First.X && cell.X <= Last.X && cell.Y >= First.Y && cell.Y <= Last.Y;

    public CellArea Grown(int cells) =>
        new(First - new Vector2Int(cells, cells), Last + new Vector2Int(cells, cells));

    public IEnumerable<Vector2Int> Cells()
    {
        for (int z = First.Y; z <= Last.Y; z++)
        for (int x = First.X; x <= Last.X; x++)
            yield return new(x, z);
    }

    /// <summary>Covers the chosen cells with few rectangles, widening each before deepening it.</summary>
    public List<CellArea> Cover(Func<Vector2Int, bool> isChosen, int longestSide = int.MaxValue)
    {
        var left = Cells().Where(isChosen).ToHashSet();
        List<CellArea> cover = [];
        // The filter runs lazily against the shrinking set, so cells already covered are passed
        // over and no two rectangles overlap.
        foreach (var start in Cells().Where(left.Contains))
        {
            var area = new CellArea(start, start);
            while (area.Width < longestSide && left.Contains(area.Last + new Vector2Int(1, 0)))
                area = area with { Last = area.Last + new Vector2Int(1, 0) };
            // A row is added only if all of it is still left: from (0,0), (1,0) and (0,1) come a 2
            // by 1 rectangle and a single cell.
            while (area.Depth < longestSide && area.NextRow.Cells().All(left.Contains))
                area = area with { Last = area.NextRow.Last };
            left.ExceptWith(area.Cells());
            cover.Add(area);
        }
        return cover;
    }

    CellArea NextRow => new(new(First.X, Last.Y + 1), new(Last.X, Last.Y + 1));
}

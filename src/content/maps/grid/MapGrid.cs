namespace Vexlor.Content;

/// <summary>
/// A map's cells, each centred on a whole x and z. Past its edges the outermost cells repeat, so
/// that woods, rivers and roads run on out of sight.
/// </summary>
public sealed class MapGrid(Cell[,] cells, Vector2Int first)
{
    // The camera looks north, and sees much further that way.
    static readonly Vector2Int SouthWestMargin = new(4, 7);
    static readonly Vector2Int NorthEastMargin = new(4, 14);

    /// <summary>The south-western cell that the file draws.</summary>
    public Vector2Int First { get; } = first;

    /// <summary>The north-eastern cell that the file draws.</summary>
    public Vector2Int Last { get; } =
        first + new Vector2Int(cells.GetLength(0) - 1, cells.GetLength(1) - 1);

    public CellArea Drawn => new(First, Last);

    /// <summary>The drawn cells and the margin that is shown around them.</summary>
    public CellArea Shown => new(First - SouthWestMargin, Last + NorthEastMargin);

    public int TopLevel { get; } = cells.Cast<Cell>().Max(cell => cell.Level);

    public Cell this[int x, int z] =>
        cells[Math.Clamp(x, First.X, Last.X) - First.X, Math.Clamp(z, First.Y, Last.Y) - First.Y];

    public Cell this[Vector2Int cell] => this[cell.X, cell.Y];

    public static Vector2Int CellAt(Vector2 point) =>
        new(Maths.FloorToInt(point.X + 0.5f), Maths.FloorToInt(point.Y + 0.5f));

    public Cell At(Vector2 point) => this[CellAt(point)];

    public bool Shows(Vector2 point) => Shown.Contains(CellAt(point));

    /// <summary>Whether any cell at most so many steps away, diagonals and the cell itself included, passes a test.</summary>
    public bool AnyNear(Vector2Int cell, int reach, Func<Cell, bool> test)
    {
        for (int z = cell.Y - reach; z <= cell.Y + reach; z++)
        for (int x = cell.X - reach; x <= cell.X + reach; x++)
            if (test(this[x, z]))
                return true;
        return false;
    }
}

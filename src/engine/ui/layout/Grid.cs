/*
 * Lays children out in rows of equal cells, counting only those in flow. Measuring and arranging
 * both take the cell from LargestCell, which measures the children at the width of one cell.
 * Arranging then replaces the measured width with the column's full share.
 */
namespace Vexlor.Engine.UI;

/// <summary>Children in equal cells, filled row by row from the top.</summary>
public class Grid : LayoutGroup
{
    public Grid(int columns, params SceneObject[] children)
        : base(nameof(Grid), children) => Columns = columns;

    public int Columns
    {
        get;
        set => Change(ref field, Math.Max(1, value));
    }

    /// <summary>A zero width shares out the grid's; a zero height is that of the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        int count = CountInFlow();
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        var size = cells * (LargestCell(room.X) + Spacing) - Spacing;
        // With nothing in flow there are no rows, so the height comes to minus one spacing and is
        // raised to zero.
        return Vector2.Max(Vector2.Zero, size);
    }

    protected override void ArrangeSlots()
    {
        float width = InnerSize.X;
        var cell = LargestCell(width) with { X = CellWidth(width) };
        var pitch = cell + Spacing;
        // Comes to zero when the columns share the width; fixed cells are centred, spilling over
        // both sides if too wide.
        float margin = (width - (pitch.X * Columns - Spacing.X)) / 2;
        int count = CountInFlow();
        int index = 0;
        foreach (var child in Elements)
        {
            if (!child.IsInFlow)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            // Above zero only in an unfilled last row: five children in three columns leave one,
            // so centring moves that row half a pitch.
            int emptyCells = Math.Max(0, (row + 1) * Columns - count);
            var corner = new Vector2(column + emptyCells * MainAlignment.Lead(), row) * pitch;
            var size = child.SizeIn(cell);
            PlaceInSlot(child, corner + new Vector2(margin, 0) + (cell - size) / 2, size);
        }
    }

    float CellWidth(float width) =>
        CellSize.X > 0 ? CellSize.X : (width - Spacing.X * (Columns - 1)) / Columns;

    Vector2 LargestCell(float width)
    {
        var largest = base.MeasureContent(new(CellWidth(width), float.PositiveInfinity));
        return new(
            CellSize.X > 0 ? CellSize.X : largest.X,
            CellSize.Y > 0 ? CellSize.Y : largest.Y
        );
    }
}

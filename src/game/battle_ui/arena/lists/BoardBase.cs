namespace Vexlor.Game.BattleUI;

/// <summary>A scrolling list of the arena, filled from the server each time that it is opened.</summary>
public abstract class BoardBase : Component
{
    const float RowGap = 14;

    /// <summary>The most that the rows are set apart to fill the view with whole ones, as a share of a row.</summary>
    const float MostSpreadShare = 0.25f;

    public int maxShow;
    public Column holder = null!;
    public ScrollView scrollRect = null!;
    public readonly List<SceneObject> elements = [];

    public void ClearElements()
    {
        elements.ForEach(row => row.Destroy());
        elements.Clear();
        scrollRect.VerticalPosition = 1;
    }

    protected Image Board(params SceneObject[] rows) =>
        Kit.Tray(scrollRect = Kit.Scroll(holder = Kit.Column(rows).Gap(RowGap)).Grow()).Grow();

    protected override void OnLateFrame()
    {
        float gap =
            elements.Count == 0
                ? RowGap
                : GapForWholeRows(
                    scrollRect.Size.Y - scrollRect.Padding.Total.Y,
                    elements[0].Element.Size.Y,
                    elements.Count
                );
        if (holder.Spacing.Y != gap)
            holder.Gap(gap);
    }

    /// <summary>
    /// The rows a little further apart where that lets a view that scrolls hold whole ones: the row under the
    /// list's foot was cut through its name, and read as a fault rather than as more to come.
    /// </summary>
    public static float GapForWholeRows(float view, float row, int rows)
    {
        int whole = row > 0 ? (int)((view + RowGap) / (row + RowGap)) : 0;
        if (whole < 2 || rows <= whole)
            return RowGap;
        float spread = (view - whole * row) / (whole - 1);
        return spread <= row * MostSpreadShare ? spread : RowGap;
    }

    protected Opponent AddRow(Template<Opponent> template)
    {
        var row = template.Instantiate(holder);
        elements.Add(row);
        return row;
    }
}

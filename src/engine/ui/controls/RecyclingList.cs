namespace Vexlor.Engine.UI;

/// <summary>A list or grid of any length that keeps one screenful of cells and rebinds them.</summary>
public sealed class RecyclingList<TCell> : ScrollView
    where TCell : Component
{
    readonly ITemplate<TCell> template;
    readonly float cellHeight;
    readonly int columns;
    readonly float gap;

    // The cells of the items from `first` on, in order.
    readonly List<TCell> shown = [];
    readonly Stack<TCell> spare = [];
    IListSource<TCell>? source;
    int first;
    int count;

    /// <summary>Cells share the list's width equally.</summary>
    public RecyclingList(
        ITemplate<TCell> template,
        float cellHeight,
        int columns = 1,
        float gap = 0
    )
        : base(new UiElement("Cells"))
    {
        (this.template, this.cellHeight, this.columns, this.gap) = (
            template,
            cellHeight,
            columns,
            gap
        );
        Name = "List";
        Scrolled += BindVisible;
        Add(new ElementHooks(frame: BindVisible));
    }

    public bool IsInitialized => source is not null;

    /// <summary>The cells that show an item, in the items' order.</summary>
    public IReadOnlyList<TCell> Cells => shown;

    float RowPitch => cellHeight + gap;

    /// <summary>Shows a source from its start. The cells are bound when this returns.</summary>
    public void Initialize(IListSource<TCell> listSource)
    {
        source = listSource;
        Reset();
    }

    /// <summary>Counts the items again and rebinds every cell, from the start.</summary>
    public void Reset() => Rebind(Vector2.Zero);

    /// <summary>Counts the items again and rebinds every cell, staying where the player is.</summary>
    public void Reload() => Rebind(ScrollOffset);

    /// <summary>Lets every cell read its item again.</summary>
    public void Refresh()
    {
        for (int i = 0; i < shown.Count; i++)
            source?.RefreshCell(shown[i]);
    }

    /// <summary>Brings an item's row as near to the top as it can come.</summary>
    public void ScrollTo(int index) => JumpTo(new(0, index / columns * RowPitch));

    void Rebind(Vector2 offset)
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);

        count = source?.GetItemCount() ?? 0;
        Content.FixedHeight = Math.Max(0, (count + columns - 1) / columns * RowPitch - gap);
        JumpTo(offset);
        BindVisible();
    }

    void BindVisible()
    {
        float top = ScrollOffset.Y - Padding.Top;
        int start = Math.Clamp((int)(top / RowPitch) * columns, 0, count);
        int end = Math.Clamp(((int)((top + Size.Y) / RowPitch) + 1) * columns, start, count);

        for (; shown.Count > 0 && first < start; first++)
            Recycle(0);
        while (shown.Count > 0 && first + shown.Count > end)
            Recycle(shown.Count - 1);
        if (shown.Count == 0)
            first = start;

        while (first > start)
            Bind(--first);
        while (first + shown.Count < end)
            Bind(first + shown.Count);
    }

    void Recycle(int position)
    {
        var cell = shown[position];
        shown.RemoveAt(position);
        cell.SetActive(false);
        spare.Push(cell);
    }

    void Bind(int index)
    {
        var cell = spare.TryPop(out var reused) ? reused : template.Instantiate(Content);
        shown.Insert(index - first, cell);

        var (row, column) = Math.DivRem(index, columns);
        var element = cell.Element;
        element.IgnoresLayout = true;
        element.FixedHeight = cellHeight;
        element.AnchorMin = new((float)column / columns, 1);
        element.AnchorMax = new((column + 1f) / columns, 1);
        element.Margin = new(gap * column / columns, 0, gap * (columns - 1 - column) / columns, 0);
        element.AnchoredPosition = new(0, -row * RowPitch - cellHeight * (1 - element.Pivot.Y));
        cell.SetActive(true);
        source?.SetCell(cell, index);
    }
}

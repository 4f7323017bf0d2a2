namespace Vexlor.Engine.UI;

partial class UiElement
{
    protected const int Horizontal = 0;
    protected const int Vertical = 1;

    static readonly Vector2 Unbounded = Vector2.PositiveInfinity;
    static readonly (Vector2 Room, Vector2 Size) NotMeasured = (Vector2.NaN, default);
    static bool isLayingOut;

    readonly List<UiElement> elements = [];
    bool elementsAreStale = true;
    bool needsLayout = true;
    Vector2 size;
    Vector2 anchorPoint;

    // A layout asks twice, for the room it has and for the room it can spare, so two are kept.
    (Vector2 Room, Vector2 Size) lastMeasure = NotMeasured;
    (Vector2 Room, Vector2 Size) earlierMeasure = NotMeasured;

    /// <summary>None leaves the width to the content and the layout.</summary>
    public float? FixedWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? FixedHeight
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinimumSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaximumSize
    {
        get;
        set => Change(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Room kept clear around the children that it lays out.</summary>
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public float GrowWeight
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment? SelfAlignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Follows its anchors alone and adds nothing to its parent's size.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Change(ref field, value);
    }

    internal bool IsInFlow => ActiveSelf && IsAlive && !IgnoresLayout;

    /// <summary>Scratch space for the layout that holds it.</summary>
    internal Vector2 SlotSize { get; set; }

    /// <summary>The size inside the padding.</summary>
    protected Vector2 InnerSize => Vector2.Max(Vector2.Zero, size - Padding.Total);

    /// <summary>The children that are elements.</summary>
    protected List<UiElement> Elements
    {
        get
        {
            if (!elementsAreStale)
                return elements;

            elements.Clear();
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is UiElement element)
                    elements.Add(element);
            }
            elementsAreStale = false;
            return elements;
        }
    }

    /// <summary>Brings its size and place up to date now, rather than before the next drawing.</summary>
    public void EnsureLayout()
    {
        if (isLayingOut)
            return;

        (Parent as UiElement)?.EnsureLayout();
        LayOutIfNeeded();
    }

    internal void LayOutIfNeeded()
    {
        if (!needsLayout)
            return;

        isLayingOut = true;
        try
        {
            if (Parent is not UiElement parent)
                Place(Vector2.Zero, Measure(Unbounded));
            else if (parent is LayoutGroup && !IgnoresLayout && size != Vector2.Zero)
                Place(anchorPoint, size);
            else
                parent.PlaceByAnchors(this);
        }
        finally
        {
            isLayingOut = false;
        }
    }

    /// <summary>The size it would like, given the most room it can have.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        if (FixedWidth is { } width && FixedHeight is { } height)
            return new(width, height);
        if (lastMeasure.Room == room)
            return lastMeasure.Size;
        if (earlierMeasure.Room == room)
            return earlierMeasure.Size;

        var inner = WithFixedSides(Vector2.Min(room, MaximumSize)) - Padding.Total;
        var wanted = MeasureContent(Vector2.Max(inner, Vector2.Zero)) + Padding.Total;
        earlierMeasure = lastMeasure;
        lastMeasure = (room, WithFixedSides(Vector2.Clamp(wanted, MinimumSize, MaximumSize)));
        return lastMeasure.Size;
    }

    /// <summary>The size it takes in a cell: all of it, on each axis where it can stretch.</summary>
    internal Vector2 SizeIn(Vector2 cell)
    {
        var own = Measure(cell);
        cell = Vector2.Min(cell, MaximumSize);
        return new(CanStretch(Horizontal) ? cell.X : own.X, CanStretch(Vertical) ? cell.Y : own.Y);
    }

    internal virtual bool CanStretch(int axis) => !IsFixed(axis);

    /// <summary>Whether it still shows everything when given less room than it asks for.</summary>
    internal virtual bool CanShrink(int axis)
    {
        if (IsFixed(axis))
            return false;

        foreach (var child in Elements)
        {
            if (child.IsInFlow && child.CanShrink(axis))
                return true;
        }
        return false;
    }

    protected bool IsFixed(int axis) => (axis == Horizontal ? FixedWidth : FixedHeight) is not null;

    /// <summary>Sets a value that the layout depends on.</summary>
    protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent as UiElement)
        {
            element.needsLayout = true;
            element.lastMeasure = element.earlierMeasure = NotMeasured;
        }
    }

    protected override void OnChildrenChanged()
    {
        elementsAreStale = true;
        InvalidateLayout();
    }

    protected override void OnParentChanged() => InvalidateLayout();

    protected override void OnActiveChanged() => InvalidateLayout();

    Vector2 WithFixedSides(Vector2 free) => new(FixedWidth ?? free.X, FixedHeight ?? free.Y);
}

namespace Vexlor.Engine.UI;

/// <summary>
/// A window on content that is larger than it, moved by dragging and by the wheel. It asks for its
/// content's size and makes do with less, so give it <c>Grow</c>, a size or a maximum size.
/// </summary>
public partial class ScrollView : PointerArea
{
    readonly ScrollAxes axes;

    public ScrollView(SceneObject content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        this.axes = axes;
        MasksChildren = true;
        Content = content.Element;
        Add(new ElementHooks(disabled: StopMovement, frame: Coast));
    }

    public event Action? Scrolled;

    /// <summary>What scrolls. When it is swapped, the one before stays a child: hide it.</summary>
    public UiElement Content
    {
        get;
        set
        {
            value.Pivot = Anchor.TopLeft;
            if (value.Parent != this)
                value.SetParent(this);
            Change(ref field, value);
        }
    }

    /// <summary>How far the view is from the content's top left corner, right and down.</summary>
    public Vector2 ScrollOffset
    {
        get => Content.AnchoredPosition * RightAndUp;
        set
        {
            var offset = Vector2.Clamp(value, -Centring, Travel - Centring);
            if (offset == ScrollOffset)
                return;

            Content.AnchoredPosition = offset * RightAndUp;
            Scrolled?.Invoke();
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Travel.Y > 0 ? 1 - ScrollOffset.Y / Travel.Y : 1;
        set => JumpTo(ScrollOffset with { Y = (1 - value) * Travel.Y });
    }

    /// <summary>Turns an offset of the view into a move of the content, and back.</summary>
    static Vector2 RightAndUp => new(-1, 1);

    Vector2 Travel =>
        Vector2.Max(Vector2.Zero, Content.Size * Zoom + Padding.Total - Size) * Freedom;

    /// <summary>
    /// How far a view that zooms stands content smaller than itself from its top left corner: a map zoomed
    /// right out sat at the top, over an empty band that read as a fault. A list keeps its rows at the top.
    /// </summary>
    Vector2 Centring =>
        MaxZoom > MinZoom
            ? Vector2.Max(Vector2.Zero, Size - Content.Size * Zoom - Padding.Total) / 2 * Freedom
            : Vector2.Zero;

    Vector2 Freedom =>
        new(axes is ScrollAxes.Vertical ? 0 : 1, axes is ScrollAxes.Horizontal ? 0 : 1);

    /// <summary>Brings something inside the content as near to the middle as it can come.</summary>
    public void CenterOn(UiElement target) => CenterOn(target.ScreenRect);

    /// <summary>Brings an area of the screen, in the content, as near to the middle as it can come.</summary>
    public void CenterOn(Rect area)
    {
        var fromMiddle = ScreenToLocal(area.Center) - Rect.Center;
        JumpTo(ScrollOffset - fromMiddle * RightAndUp);
    }

    /// <summary>Scrolls no further than it takes to show an area of the screen whole.</summary>
    public void BringIntoView(Rect area)
    {
        var slack = Vector2.Max(Vector2.Zero, ScreenRect.Size - area.Size) / 2;
        var offCentre = area.Center - ScreenRect.Center;
        var excess = (offCentre - Vector2.Clamp(offCentre, -slack, slack)) / Canvas!.ScaleFactor;
        JumpTo(ScrollOffset + excess with { Y = -excess.Y });
    }

    public void JumpTo(Vector2 offset)
    {
        StopMovement();
        ScrollOffset = offset;
    }

    internal override bool CanShrink(int axis) => !IsFixed(axis);

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(room, Content.Measure(ContentRoom(room)));

    protected override void ArrangeChildren()
    {
        var size = Content.Measure(ContentRoom(InnerSize));
        for (int axis = Horizontal; axis <= Vertical; axis++)
        {
            if (Freedom[axis] == 0 && Content.CanStretch(axis))
                size[axis] = InnerSize[axis];
        }
        PlaceInSlot(Content, (InnerSize - size) / 2 * (Vector2.One - Freedom), size);

        foreach (var child in Elements)
        {
            if (child != Content && child.ActiveSelf)
                PlaceByAnchors(child);
        }
    }

    Vector2 ContentRoom(Vector2 room) =>
        new(
            Freedom.X > 0 ? float.PositiveInfinity : room.X,
            Freedom.Y > 0 ? float.PositiveInfinity : room.Y
        );
}

/*
 * Measures and places children inside an element. A parent settles its own size, then
 * ArrangeChildren gives each child a point and a size through Place, which arranges that child's
 * children in turn. Points are relative to the parent's pivot with y upwards, and AnchoredPosition
 * is added on top.
 */
namespace Vexlor.Engine.UI;

partial class UiElement
{
    /// <summary>The size of what it holds, without the padding.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        // Children overlap here, so each axis takes its own largest: 100 by 20 and 40 by 60 need
        // 100 by 60.
        var largest = Vector2.Zero;
        foreach (var child in Elements)
        {
            if (child.IsInFlow)
                largest = Vector2.Max(largest, child.Measure(room));
        }
        return largest;
    }

    /// <summary>Places the active children, once its own size is settled.</summary>
    protected virtual void ArrangeChildren()
    {
        foreach (var child in Elements)
        {
            if (child.ActiveSelf)
                PlaceByAnchors(child);
        }
    }

    protected int CountInFlow()
    {
        int count = 0;
        foreach (var child in Elements)
            count += child.IsInFlow ? 1 : 0;
        return count;
    }

    /// <summary>Places a child by its top left corner, measured right and down inside the padding.</summary>
    protected void PlaceInSlot(UiElement child, Vector2 corner, Vector2 childSize)
    {
        // Flips y: in a height of 100 with 10 of top padding, a child 20 high at corner 5 has its
        // bottom at 65.
        var bottomLeft = new Vector2(
            Padding.Left + corner.X,
            size.Y - Padding.Top - corner.Y - childSize.Y
        );
        child.Place(bottomLeft - size * Pivot + childSize * child.Pivot, childSize);
    }

    protected void PlaceByAnchors(UiElement child)
    {
        var padding = child.IgnoresLayout ? default : Padding;
        var area = Vector2.Max(Vector2.Zero, size - padding.Total);
        var origin = new Vector2(padding.Left, padding.Bottom) - size * Pivot;
        // What is left between the anchors after the margins: anchors 0 and 1 over 200 with
        // margins of 10 each give 180. It means something only on axes where the anchors differ.
        var span = (child.AnchorMax - child.AnchorMin) * area - child.Margin.Total;
        var margin = new Vector2(child.Margin.Left, child.Margin.Bottom);
        var point = origin + child.AnchorMin * area;

        // What is pinned may well be larger than its parent: a caption under a small marker.
        var room = child.IgnoresLayout ? Unbounded : area;
        for (int axis = Horizontal; axis <= Vertical; axis++)
        {
            if (child.Spans(axis))
                room[axis] = Math.Clamp(span[axis], 0, child.MaximumSize[axis]);
        }

        var childSize =
            child.IsInFlow && child.GrowWeight > 0 ? child.SizeIn(room) : child.Measure(room);
        for (int axis = Horizontal; axis <= Vertical; axis++)
        {
            if (!child.Spans(axis))
                continue;

            childSize[axis] = room[axis];
            // Uses the unclamped span, so a child held back by its maximum size sits by its pivot
            // within the span: at 0.5 it is centred.
            point[axis] += margin[axis] + span[axis] * child.Pivot[axis];
        }
        child.Place(point, childSize);
    }

    bool Spans(int axis) => AnchorMin[axis] != AnchorMax[axis];

    void Place(Vector2 point, Vector2 newSize)
    {
        if (anchorPoint != point)
        {
            anchorPoint = point;
            base.LocalPosition = new(point + AnchoredPosition, base.LocalPosition.Z);
        }
        // A mere move stops here, as the children's places are relative to this element.
        if (!needsLayout && size == newSize)
            return;

        size = newSize;
        // Needs the new size already stored, since the children are placed from it.
        ArrangeChildren();
        needsLayout = false;
    }
}

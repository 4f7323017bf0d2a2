namespace Vexlor.Engine.UI;

/// <summary>
/// The words that layouts are written in. Each returns what it was called on, be that an element
/// or a component on one, so a field can be wired in the middle of a layout.
/// </summary>
public static class Modifiers
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        public T Width(float width) => node.Set(element => element.FixedWidth = width);

        public T Height(float height) => node.Set(element => element.FixedHeight = height);

        public T MinSize(float width = 0, float height = 0) =>
            node.Set(element => element.MinimumSize = new(width, height));

        public T MaxSize(
            float width = float.PositiveInfinity,
            float height = float.PositiveInfinity
        ) => node.Set(element => element.MaximumSize = new(width, height));

        /// <summary>Takes a share of a line's spare room; elsewhere, all inside the padding.</summary>
        public T Grow(float weight = 1) => node.Set(element => element.GrowWeight = weight);

        public T Padding(float all) => node.Padding(all, all);

        public T Padding(float horizontal, float vertical) =>
            node.Padding(horizontal, vertical, horizontal, vertical);

        public T Padding(float left, float top, float right, float bottom) =>
            node.Set(element => element.Padding = new(left, top, right, bottom));

        /// <summary>Sits otherwise than its siblings across a row or column.</summary>
        public T AlignSelf(Alignment alignment) =>
            node.Set(element => element.SelfAlignment = alignment);

        /// <summary>Leaves the layout for a place on the parent, moved x right and y up.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) =>
            node.Set(element =>
            {
                element.IgnoresLayout = true;
                element.AnchorMin = element.AnchorMax = element.Pivot = anchor;
                element.AnchoredPosition = new(x, y);
            });

        /// <summary>Leaves the layout and covers the parent, padding and all.</summary>
        public T Fill(float inset = 0) => node.Fill(inset, inset, inset, inset);

        public T Fill(float left, float top, float right, float bottom) =>
            node.Set(element =>
            {
                element.IgnoresLayout = true;
                (element.AnchorMin, element.AnchorMax) = (Vector2.Zero, Vector2.One);
                element.Margin = new(left, top, right, bottom);
            });

        /// <summary>Spans the parent's width. After <c>Pin</c>, this makes a bar along an edge.</summary>
        public T FillWidth(float inset = 0) =>
            node.Set(element =>
            {
                element.IgnoresLayout = true;
                element.AnchorMin = element.AnchorMin with { X = 0 };
                element.AnchorMax = element.AnchorMax with { X = 1 };
                element.Margin = element.Margin with { Left = inset, Right = inset };
            });

        /// <summary>Shifts from wherever the layout puts it, x right and y up.</summary>
        public T Offset(float x, float y) =>
            node.Set(element => element.AnchoredPosition = new(x, y));

        /// <summary>The point that it turns and scales about, and that a pin holds.</summary>
        public T Pivot(Vector2 pivot) => node.Set(element => element.Pivot = pivot);

        public T Scaled(float x, float y) => node.Set(element => element.LocalScale = new(x, y, 1));

        public T Scaled(float scale) => node.Scaled(scale, scale);

        /// <summary>Turns anticlockwise.</summary>
        public T Rotated(float degrees) => node.Set(element => element.Angle = degrees);

        /// <summary>Swallows the taps that land on it, even while it is transparent.</summary>
        public T Blocking(bool blocks = true) => node.Set(element => element.BlocksInput = blocks);

        /// <summary>Shows and hits its children only inside its rectangle.</summary>
        public T Masked() => node.Set(element => element.MasksChildren = true);

        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Hidden(bool hidden = true)
        {
            node.Object.SetActive(!hidden);
            return node;
        }

        /// <summary>Adds children, to an element or to a view alike.</summary>
        public T Containing(params SceneObject[] children)
        {
            node.Object.With(children);
            return node;
        }

        T Set(Action<UiElement> change)
        {
            change(node.Element);
            return node;
        }
    }

    extension(ISceneNode node)
    {
        /// <summary>The rectangle of a view.</summary>
        public UiElement Element =>
            node.Object as UiElement
            ?? throw new InvalidOperationException($"{node.Object.Path} is not a UI element.");
    }

    public static T Gap<T>(this T group, float gap)
        where T : LayoutGroup => group.Gap(gap, gap);

    public static T Gap<T>(this T group, float horizontal, float vertical)
        where T : LayoutGroup
    {
        group.Spacing = new(horizontal, vertical);
        return group;
    }

    /// <summary>Where the children gather along the line.</summary>
    public static T Justify<T>(this T group, Alignment alignment)
        where T : LayoutGroup
    {
        group.MainAlignment = alignment;
        return group;
    }

    /// <summary>Where the children sit across the line.</summary>
    public static T Align<T>(this T line, Alignment alignment)
        where T : LinearLayout
    {
        line.CrossAlignment = alignment;
        return line;
    }

    public static Label Align(
        this Label label,
        Alignment horizontal,
        Alignment vertical = Alignment.Center
    )
    {
        (label.Alignment, label.VerticalAlignment) = (horizontal, vertical);
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Says that no pixel of its picture is see-through: see <see cref="Graphic.IsOpaque"/>.</summary>
    public static T Opaque<T>(this T graphic)
        where T : Graphic
    {
        graphic.IsOpaque = true;
        return graphic;
    }
}

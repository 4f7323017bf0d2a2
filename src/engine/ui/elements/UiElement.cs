namespace Vexlor.Engine.UI;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. It is as large as its content unless
/// it is given a size, and sits where its parent's layout or its own anchors put it. On a screen
/// canvas its world position is in pixels.
/// </summary>
public partial class UiElement : SceneObject
{
    public UiElement(string name, params SceneObject[] children)
        : base(name, children) { }

    /// <summary>Where in the parent it hangs. On an axis where the two differ, it spans them.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How far it stays inside the anchors that it spans.</summary>
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The offset from its anchor, or from its slot in a layout. Cheap to animate.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            base.LocalPosition = new(anchorPoint + value, base.LocalPosition.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            EnsureLayout();
            return base.LocalPosition;
        }
        set
        {
            EnsureLayout();
            base.LocalPosition = value;
            AnchoredPosition = value.AsVector2() - anchorPoint;
        }
    }

    internal override Vector3 OwnOffset
    {
        get => new(AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2();
    }

    public override Vector3 Position
    {
        get
        {
            EnsureLayout();
            return base.Position;
        }
        set
        {
            EnsureLayout();
            base.Position = value;
        }
    }

    /// <summary>The turn about the pivot, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new(0, 0, value);
    }

    /// <summary>The size as laid out. Setting it fixes the width and the height.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * Pivot, size);

    /// <summary>The upright rectangle around it, in pixels.</summary>
    public Rect ScreenRect => UiSpace.Bounds(Rect, ToScreen);

    /// <summary>Whether it stops the taps that land on it, whatever its alpha.</summary>
    public bool BlocksInput { get; set; }

    public bool MasksChildren { get; set; }

    /// <summary>Drains the colour from it and its children, as for something locked.</summary>
    public bool Greyed { get; set; }

    /// <summary>Fades it and its children as one; added on first use.</summary>
    public CanvasGroup Group => ExistingGroup ??= Get<CanvasGroup>() ?? Add(new CanvasGroup());

    /// <summary>The nearest canvas, itself included.</summary>
    public Canvas? Canvas => Closest<Canvas>();

    internal CanvasGroup? ExistingGroup { get; set; }

    /// <summary>Multiplies its own colours and its children's.</summary>
    internal virtual Color Shade => Color.White;

    internal virtual bool LooksGrey => Greyed;

    /// <summary>Scales its picture and its children's about its centre, moving nothing.</summary>
    internal virtual float Swell => 1;

    Matrix4x4 ToScreen
    {
        get
        {
            EnsureLayout();
            return LocalToWorld * (Canvas?.WorldToScreen ?? Matrix4x4.Identity);
        }
    }

    /// <summary>A point in pixels, in its own space; the origin while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        UiSpace.TryUnproject(point, ToScreen, out var local) ? local : Vector2.Zero;

    /// <summary>The nearest element of a type, from itself upwards.</summary>
    public T? Closest<T>()
        where T : UiElement
    {
        for (SceneObject? node = this; node is not null; node = node.Parent)
        {
            if (node is T found)
                return found;
        }
        return null;
    }

    /// <summary>Every element of a type below it, active or not, in drawing order.</summary>
    public IEnumerable<T> Descendants<T>()
        where T : UiElement =>
        Children
            .OfType<UiElement>()
            .SelectMany(child =>
                child is T match ? child.Descendants<T>().Prepend(match) : child.Descendants<T>()
            );

    /// <summary>Paints the element itself, behind its children.</summary>
    internal virtual void Draw(UiPainter painter) { }
}

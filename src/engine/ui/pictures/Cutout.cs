namespace Vexlor.Engine.UI;

/// <summary>A hole in the <see cref="CutoutBackdrop"/> that it is inside.</summary>
public sealed class Cutout(params SceneObject[] children) : UiElement(nameof(Cutout), children)
{
    UiElement? target;

    /// <summary>Whether it fits its target again every frame.</summary>
    public bool Follows { get; set; } = true;

    /// <summary>The hole's shape. None, or a sliced sprite, makes it a rounded rectangle.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>How far the hole reaches past its target.</summary>
    public float Clearance { get; set; } = 10;

    /// <summary>Takes another element's place and size, on whatever canvas that is.</summary>
    public void FitTo(UiElement element)
    {
        if (target is null)
            Add(new ElementHooks(frame: Follow));
        target = element;
        Fit(element);
    }

    void Follow()
    {
        if (Follows && target is { ActiveInHierarchy: true })
            Fit(target);
    }

    void Fit(UiElement element)
    {
        if (Parent is not UiElement parent)
            return;

        var pixels = element.ScreenRect;
        var (least, most) = (parent.ScreenToLocal(pixels.Min), parent.ScreenToLocal(pixels.Max));
        (IgnoresLayout, Pivot) = (true, Anchor.Center);
        Size = Vector2.Abs(most - least) + new Vector2(2 * Clearance);
        LocalPosition = new((least + most) / 2, 0);
    }
}

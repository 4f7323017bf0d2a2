namespace Vexlor.Game.Foundation;

/// <summary>Keeps a stretched scroll view from growing wider than can be read.</summary>
public sealed class ScrollViewResponsive : Component
{
    const float MaxWidth = 1500;

    protected override void OnCreate()
    {
        var view = this.Element;
        view.EnsureLayout();
        if (view.Size.X <= MaxWidth)
            return;
        (view.AnchorMin, view.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        view.FixedWidth = MaxWidth;
    }
}

namespace Vexlor.Engine.UI;

/// <summary>A text or a control that is on show.</summary>
/// <param name="Text">A label's text without tags, or that of the labels inside a control.</param>
/// <param name="ScreenRect">The part that shows, in pixels from the bottom left.</param>
/// <param name="TapPoint">Where a tap works it, or the control that it is in; none if no tap would.</param>
public readonly record struct UiItem(
    UiElement Element,
    string Text,
    Rect ScreenRect,
    Vector2? TapPoint
)
{
    public string Name => Element.Name;
}

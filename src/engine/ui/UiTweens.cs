/*
 * Wraps properties of interface elements in getter and setter pairs for Tween.To and Tween.Jump.
 * The getter is first called when the tween begins, not when it is made, so a delayed tween starts
 * from wherever the element then is. The element passed as target is what Tweens.Kill matches.
 */
namespace Vexlor.Engine.UI;

/// <summary>Tweens of what only the interface has. Each is killed with its element's tweens.</summary>
public static class UiTweens
{
    extension(UiElement element)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(
                element,
                () => element.AnchoredPosition,
                value => element.AnchoredPosition = value,
                to,
                seconds
            );

        public Tween TweenAnchoredY(float to, float seconds) =>
            AnchoredAxis(element, 1, to, seconds);

        // Jump works on Vector3, so the position is given a zero Z going in and loses Z coming
        // out.
        public Tween TweenAnchoredJump(Vector2 to, float height, int hops, float seconds) =>
            Tween.Jump(
                element,
                () => new(element.AnchoredPosition, 0),
                value => element.AnchoredPosition = value.AsVector2(),
                new(to, 0),
                height,
                hops,
                seconds
            );
    }

    /// <summary>
    /// The target is the group's object, not the component, so killing that object's tweens stops
    /// this one too.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group.Object, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    static Tween AnchoredAxis(UiElement element, int axis, float to, float seconds) =>
        Tween.To(
            element,
            () => element.AnchoredPosition[axis],
            value =>
            {
                // Reads the position afresh at each step and replaces one axis, so another tween
                // can move the other axis meanwhile. With axis 1, a start of (30, 10) and a goal
                // of 50, progress 0.75 gives (30, 40).
                var position = element.AnchoredPosition;
                position[axis] = value;
                element.AnchoredPosition = position;
            },
            to,
            seconds
        );
}

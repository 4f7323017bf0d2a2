/*
 * Moves the scrolled content by drag, wheel and zoom. OnDrag shifts it at once and adds up the
 * steps; Coast, run each frame, turns them into a speed and lets that run down after release.
 * Wheel turns wait in wheelToGo for Coast to pay out. ScrollOffset's setter keeps every result
 * within its limits.
 */
namespace Vexlor.Engine.UI;

partial class ScrollView
{
    const float SpeedKeptEachSecond = 0.03f;
    const float RestingSpeed = 8;
    const float UnitsPerNotch = 180;
    const float WheelSharpness = 18;
    const float ZoomPerNotch = 1.12f;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    Vector2 wheelToGo;

    public event Action<float>? ZoomChanged;

    /// <summary>Where the two limits differ, the wheel pinches instead of scrolling.</summary>
    public float MinZoom { get; set; } = 1;

    public float MaxZoom { get; set; } = 1;

    /// <summary>The content's scale. Setting it keeps the middle of the view still.</summary>
    public float Zoom
    {
        get => Content.LocalScale.X;
        set => ZoomAbout(Rect.Center, value);
    }

    public void StopMovement() => velocity = draggedThisFrame = wheelToGo = Vector2.Zero;

    /// <summary>
    /// The longer part of the move picks the axis, vertical on a tie. With no scroll view above to
    /// take the drag, it is accepted either way.
    /// </summary>
    protected internal override bool WantsDrag(Vector2 direction) =>
        Freedom[Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical] > 0
        || (Parent as UiElement)?.Closest<ScrollView>() is null;

    protected internal override void OnPress()
    {
        StopMovement();
        base.OnPress();
    }

    protected internal override void OnDrag(Vector2 pixels)
    {
        var step =
            (ScreenToLocal(Pointer.Position) - ScreenToLocal(Pointer.Position - pixels))
            * RightAndUp;
        ScrollOffset += step;
        draggedThisFrame += step;
        base.OnDrag(pixels);
    }

    protected internal override bool OnWheel(float notches)
    {
        if (MaxZoom > MinZoom)
        {
            ZoomAbout(ScreenToLocal(Pointer.Position), Zoom * MathF.Pow(ZoomPerNotch, notches));
            return true;
        }

        velocity = Vector2.Zero;
        wheelToGo[axes is ScrollAxes.Horizontal ? Horizontal : Vertical] -= notches * UnitsPerNotch;
        // False when the content fits, so that the router offers the wheel to a parent.
        return Travel != Vector2.Zero;
    }

    void ZoomAbout(Vector2 point, float zoom)
    {
        zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
        if (zoom == Zoom)
            return;

        // Going from zoom 1 to 2, a point 100 units right of the content's corner needs the offset
        // raised by 100 to stay put.
        var fromCorner = (point - Content.LocalPosition.AsVector2()) * RightAndUp;
        var offset = ScrollOffset - fromCorner * (zoom / Zoom - 1);
        // Set before the jump, whose limits depend on the zoom.
        Content.LocalScale = new(zoom, zoom, 1);
        JumpTo(offset);
        ZoomChanged?.Invoke(zoom);
    }

    void Coast()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0 || !Enabled)
            return;

        if (IsPressed)
        {
            // A finger held still halves the speed each frame, so a pause before release leaves
            // little to coast on.
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
            draggedThisFrame = Vector2.Zero;
            return;
        }

        velocity =
            velocity.Length() > RestingSpeed
                ? velocity * MathF.Pow(SpeedKeptEachSecond, seconds)
                : Vector2.Zero;
        // The share paid out grows with the time passed; a remainder under one unit goes whole, so
        // that the glide ends.
        var wheelStep =
            wheelToGo.Length() < 1
                ? wheelToGo
                : wheelToGo * (1 - MathF.Exp(-WheelSharpness * seconds));
        wheelToGo -= wheelStep;

        // Also when at rest: this pulls the view back in after the content has shrunk.
        ScrollOffset += velocity * seconds + wheelStep;
    }
}

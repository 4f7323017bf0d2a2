namespace Vexlor.Engine.UI;

/// <summary>A thumb stick, pushed by the pointer or by WASD and the arrows.</summary>
public class Joystick : PointerArea
{
    const float DeadZone = 0.08f;

    Vector2 push;
    Vector2 restingPlace;

    /// <summary>In which frame the keys last looked for the stick, and whether nothing covered it then.</summary>
    (long frame, bool reaches) keysLooked = (-1, false);

    /// <param name="background">Sits in the area as the caller lays it out; its size sets the reach.</param>
    public Joystick(UiElement background, UiElement handle)
        : base(background)
    {
        (Background, Handle) = (background, handle);
        background.With(handle.Pin(Anchor.Center));
        Add(new ElementHooks(disabled: () => Push(Vector2.Zero), frame: FollowKeys));
    }

    public UiElement Background { get; }

    public UiElement Handle { get; }

    /// <summary>The stick jumps to wherever the area is pressed, and goes back on release.</summary>
    public bool IsFloating { get; set; }

    /// <summary>
    /// Right and up, no longer than 1. Zero while the stick cannot be used. Keys that push it count as they stand,
    /// not as the last frame left them, so that one let go stops whatever the stick steers in the frame that hears
    /// it, and one pressed moves it from that frame on: on a busy machine a frame is a good part of a short push.
    /// </summary>
    public Vector2 Direction
    {
        get
        {
            var direction = IsPressed ? push : KeysPush;
            return direction.Length() > DeadZone && AcceptsInput ? direction : Vector2.Zero;
        }
    }

    // Keys stand in for a thumb, so whatever covers the stick stops them too.
    Vector2 KeysPush
    {
        get
        {
            var keys = Keyboard.Direction;
            if (keys == Vector2.Zero)
                return keys;
            if (keysLooked.frame != Time.Frame)
                keysLooked = (
                    Time.Frame,
                    UiQuery.TapTargetAt(Background.ScreenRect.Center) == this
                );
            return keysLooked.reaches ? keys : Vector2.Zero;
        }
    }

    float Reach => Background.Size.X / 2;

    /// <summary>How far the handle goes at a full push: until its edge meets the ring's, never out over it.</summary>
    float Travel => Math.Max(0, Reach - Handle.Size.X / 2);

    Vector2 PointerFromCentre =>
        Background.ScreenToLocal(Pointer.Position) - Background.Rect.Center;

    protected internal override bool WantsDrag(Vector2 direction) => true;

    protected internal override void OnPress()
    {
        restingPlace = Background.AnchoredPosition;
        if (IsFloating)
            Background.AnchoredPosition += PointerFromCentre;
        FollowPointer();
        base.OnPress();
    }

    protected internal override void OnDrag(Vector2 pixels) => FollowPointer();

    protected internal override void OnRelease()
    {
        Background.AnchoredPosition = restingPlace;
        Push(Vector2.Zero);
        base.OnRelease();
    }

    void FollowPointer()
    {
        var offset = PointerFromCentre;
        Push(offset / Math.Max(Reach, offset.Length()));
    }

    void FollowKeys()
    {
        if (!IsPressed)
            Push(KeysPush);
    }

    void Push(Vector2 direction)
    {
        if (push == direction)
            return;

        push = direction;
        Handle.AnchoredPosition = direction == Vector2.Zero ? direction : direction * Travel;
    }
}

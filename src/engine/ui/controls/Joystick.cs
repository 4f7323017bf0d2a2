namespace Vexlor.Engine.UI;

/// <summary>A thumb stick, pushed by the pointer or by WASD and the arrows.</summary>
public class Joystick : PointerArea
{
    const float DeadZone = 0.08f;

    Vector2 push;
    Vector2 restingPlace;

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
    /// not as the last frame left them, so that one let go stops whatever the stick steers in the frame that hears it.
    /// </summary>
    public Vector2 Direction
    {
        get
        {
            var direction = IsPressed || push == Vector2.Zero ? push : Keyboard.Direction;
            return direction.Length() > DeadZone && AcceptsInput ? direction : Vector2.Zero;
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

    // Keys stand in for a thumb, so whatever covers the stick stops them too.
    void FollowKeys()
    {
        if (IsPressed)
            return;

        var keys = Keyboard.Direction;
        bool isReachable =
            keys != Vector2.Zero && UiQuery.TapTargetAt(Background.ScreenRect.Center) == this;
        Push(isReachable ? keys : Vector2.Zero);
    }

    void Push(Vector2 direction)
    {
        if (push == direction)
            return;

        push = direction;
        Handle.AnchoredPosition = direction == Vector2.Zero ? direction : direction * Travel;
    }
}

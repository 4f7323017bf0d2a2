namespace Vexlor.Engine.UI;

/// <summary>Turns the pointer's presses and moves into the events of the areas under it.</summary>
static class PointerRouter
{
    /// <summary>How far a press may wander, as a share of the picture's height, and still be a tap.</summary>
    const float TapSlop = 0.01f;

    static PointerArea? pressed;
    static PointerArea? hovered;
    static UiElement? pressedOn;
    static Vector2 pressPoint;
    static Rect pressedArea;
    static bool isDragging;

    public static void Press()
    {
        Hover();
        (pressPoint, isDragging) = (Pointer.Position, false);
        pressedOn = UiQuery.HitAt(pressPoint);
        pressed = UiQuery.TapTargetAt(pressPoint);
        Pointer.LastPressedArea = pressedArea = pressed?.ScreenRect ?? default;
        if (TextInput.Focused != pressed)
            TextInput.Focused?.Blur();
        pressedOn?.Closest<ScrollView>()?.StopMovement();
        pressed?.OnPress();
    }

    public static void Move(Vector2 step)
    {
        Hover();
        if (!Pointer.IsDown)
            return;

        var travel = Pointer.Position - pressPoint;
        if (!isDragging && travel.Length() > Screen.Height * TapSlop)
            StartDrag(travel);
        if (isDragging && pressed is { AcceptsInput: true })
            pressed.OnDrag(step);
    }

    public static void Release(bool mayClick)
    {
        var area = pressed;
        (pressed, pressedOn) = (null, null);
        if (area is not { IsAlive: true })
            return;

        bool isTap = mayClick && !isDragging && IsStillOn(area);
        area.OnRelease();
        if (isTap && area.AcceptsInput)
            area.OnTap();
    }

    /// <summary>
    /// Whether the release falls on the area, or where it stood when it was pressed: one that goes with what it
    /// belongs to, as a button over somebody in a turning view, may slide from under a finger that held still.
    /// It must still be foremost where it is now, with nothing come over it meanwhile.
    /// </summary>
    static bool IsStillOn(PointerArea area) =>
        UiQuery.TapTargetAt(Pointer.Position) == area
        || pressedArea.Contains(Pointer.Position)
            && area.ScreenRect != pressedArea
            && UiQuery.TapTargetAt(area.ScreenRect.Center) == area;

    public static void TurnWheel(float notches)
    {
        for (
            SceneObject? node = UiQuery.HitAt(Pointer.Position);
            node is not null;
            node = node.Parent
        )
        {
            if (node is PointerArea { AcceptsInput: true } area && area.OnWheel(notches))
                return;
        }
    }

    public static void Reset() => (pressed, hovered, pressedOn) = (null, null, null);

    /// <summary>Hands the press to the nearest area that wants it: a list takes it from its buttons.</summary>
    static void StartDrag(Vector2 travel)
    {
        for (SceneObject? node = pressedOn; node is not null; node = node.Parent)
        {
            if (node is not PointerArea { AcceptsInput: true } area || !area.WantsDrag(travel))
                continue;

            isDragging = true;
            if (area == pressed)
                return;

            var loser = pressed;
            pressed = area;
            if (loser is { IsAlive: true })
                loser.OnRelease();
            area.OnPress();
            return;
        }
    }

    static void Hover()
    {
        var left = hovered;
        hovered = UiQuery.TapTargetAt(Pointer.Position);
        if (hovered == left)
            return;

        if (left is { IsAlive: true })
            left.OnExit();
        hovered?.OnEnter();
    }
}

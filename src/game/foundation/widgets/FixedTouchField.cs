namespace Vexlor.Game.Foundation;

/// <summary>Tracks how far a finger moves on an area from frame to frame.</summary>
public sealed class FixedTouchField(PointerArea area) : Component
{
    /// <summary>What pixels are multiplied by.</summary>
    public float adjusted = 0.1f;

    Vector2 PointerOld;

    public event Action? pointerDown;

    public event Action? pointerUp;

    public event Action? pointerHold;

    public Vector2 TouchDist { get; private set; }

    /// <summary>The movement of the last frame in which the field was pressed.</summary>
    public Vector2 LastTouchDist { get; private set; }

    public bool IsPressed { get; private set; }

    public static FixedTouchField On(PointerArea area) => area.Add(new FixedTouchField(area));

    protected override void OnCreate()
    {
        area.Pressed += () =>
        {
            pointerDown?.Invoke();
            IsPressed = true;
            PointerOld = Pointer.Position * adjusted;
        };
        area.Released += () =>
        {
            pointerUp?.Invoke();
            IsPressed = false;
        };
    }

    protected override void OnFrame()
    {
        if (!IsPressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        pointerHold?.Invoke();
        var current = Pointer.Position * adjusted;
        LastTouchDist = TouchDist = current - PointerOld;
        PointerOld = current;
    }

    protected override void OnDisable()
    {
        LastTouchDist = Vector2.Zero;
        IsPressed = false;
    }
}

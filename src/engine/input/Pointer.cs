namespace Vexlor.Engine.Input;

/// <summary>The mouse, read as the first finger on a touch screen.</summary>
public static class Pointer
{
    /// <summary>In pixels of the picture, from its bottom left corner.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>How far the pointer went this frame.</summary>
    public static Vector2 Delta { get; internal set; }

    public static TouchPhase Phase { get; internal set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsDown =>
        Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool WentDown => Phase is TouchPhase.Began;

    public static bool WentUp => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>
    /// The real seconds from the press before the latest to the latest: the pace of a player who taps
    /// on. Endless until there have been two presses.
    /// </summary>
    public static float PressGap { get; private set; } = float.PositiveInfinity;

    /// <summary>The real seconds at the latest press; endlessly long ago before the first.</summary>
    public static float LastPressAt { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// At the least, the real seconds for which the latest press has been held, or was held until it was let go:
    /// only the frames that went by with it still down count, not the one that let it go, as the finger may
    /// have lifted just as that began. A quick tap thus reads as one however slowly the frames are drawn.
    /// </summary>
    public static float HeldSeconds =>
        float.IsFinite(LastPressAt) ? Math.Max(0, heldUntil - LastPressAt) : 0;

    static float heldUntil = float.NegativeInfinity;

    /// <summary>
    /// In pixels, where the control stood that took the latest press, as it stood then; empty when the
    /// press fell on none. A notice that the press brings can keep clear of what it speaks of.
    /// </summary>
    public static Rect LastPressedArea { get; internal set; }

    internal static void Pressed()
    {
        PressGap = Time.RealSeconds - LastPressAt;
        LastPressAt = heldUntil = Time.RealSeconds;
    }

    /// <summary>A frame's input is in; the press, if it is still down, has been held through it.</summary>
    internal static void EndDispatch()
    {
        if (IsDown)
            heldUntil = Time.RealSeconds;
    }

    internal static void ForgetPresses() =>
        (PressGap, LastPressAt, heldUntil, LastPressedArea) = (
            float.PositiveInfinity,
            float.NegativeInfinity,
            float.NegativeInfinity,
            default
        );
}

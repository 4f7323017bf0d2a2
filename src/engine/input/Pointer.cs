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
    /// The real seconds between the latest few presses, the latest first: the pace of a player who taps on.
    /// Endless until there have been that many.
    /// </summary>
    public static IReadOnlyList<float> PressGaps => latestGaps;

    const int GapsKept = 3;

    static readonly float[] latestGaps = [.. Enumerable.Repeat(float.PositiveInfinity, GapsKept)];

    /// <summary>The real seconds at the latest press; endlessly long ago before the first.</summary>
    public static float LastPressAt { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// In pixels, how far the latest press fell from the one before: small for a player who taps on at one
    /// place. Endless until there have been two presses.
    /// </summary>
    public static float PressStep { get; private set; } = float.PositiveInfinity;

    static Vector2 lastPressPosition = new(float.PositiveInfinity);

    /// <summary>In pixels of the picture, where the latest press fell; endlessly far before the first.</summary>
    public static Vector2 LastPressPosition => lastPressPosition;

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
        Array.Copy(latestGaps, 0, latestGaps, 1, GapsKept - 1);
        latestGaps[0] = Time.RealSeconds - LastPressAt;
        LastPressAt = heldUntil = Time.RealSeconds;
        PressStep = Vector2.Distance(Position, lastPressPosition);
        lastPressPosition = Position;
    }

    /// <summary>A frame's input is in; the press, if it is still down, has been held through it.</summary>
    internal static void EndDispatch()
    {
        if (IsDown)
            heldUntil = Time.RealSeconds;
    }

    internal static void ForgetPresses()
    {
        (LastPressAt, heldUntil, LastPressedArea, PressStep, lastPressPosition) = (
            float.NegativeInfinity,
            float.NegativeInfinity,
            default,
            float.PositiveInfinity,
            new(float.PositiveInfinity)
        );
        Array.Fill(latestGaps, float.PositiveInfinity);
    }
}

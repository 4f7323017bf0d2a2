namespace Vexlor.Engine;

/// <summary>The two clocks of a frame: game time, which can be stretched and stopped, and real time.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game seconds to a real second. At 0 there are no fixed steps either.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Game seconds of this frame, or of this step inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    public static float Seconds => (float)ExactSeconds;

    public static float RealSeconds => (float)ExactRealSeconds;

    public static long Frame { get; private set; }

    internal static double ExactSeconds { get; private set; }

    internal static double ExactRealSeconds { get; private set; }

    internal static void Advance(float realDelta)
    {
        // After a stall the game carries on from where it was and does not leap.
        const float LongestFrame = 0.25f;

        Frame++;
        RealDelta = Math.Min(realDelta, LongestFrame);
        Delta = RealDelta * Scale;
        ExactRealSeconds += realDelta;
        ExactSeconds += Delta;
    }

    internal static void Reset()
    {
        Scale = 1;
        ExactSeconds = ExactRealSeconds = Delta = RealDelta = Frame = 0;
    }
}

namespace Vexlor.Engine.Graphics;

/// <summary>
/// Lowers the quality while the game runs slowly. It never raises it: the picture would keep
/// switching, and a player who chose a low level would be overruled.
/// </summary>
public static class QualityChooser
{
    const float WindowSeconds = 4;
    const float SlowFrameSeconds = 1 / 25f;

    // A share of frames, not an average: one long load must not count as a slow machine.
    const float SlowShareToLower = 0.6f;

    static int startLevel = Quality.Default;
    static (float Seconds, int Frames, int Slow) window;

    /// <summary>Whether the frame rate may change the level.</summary>
    public static bool MayChangeQuality { get; set; }

    /// <summary>Goes to the usual level, or to the best one that has not proved too slow.</summary>
    public static void PickStartQuality()
    {
        window = default;
        Quality.Level = startLevel;
    }

    /// <summary>For a host that runs in real time. Scripted runs leave the level alone, so that they repeat.</summary>
    public static void CountFrame(float seconds)
    {
        if (!MayChangeQuality)
            return;

        window.Seconds += seconds;
        window.Frames++;
        window.Slow += seconds > SlowFrameSeconds ? 1 : 0;
        if (window.Seconds < WindowSeconds)
            return;

        if (window.Slow > window.Frames * SlowShareToLower)
        {
            Quality.Level--;
            startLevel = Math.Min(startLevel, Quality.Level);
        }
        window = default;
    }

    internal static void Reset() =>
        (MayChangeQuality, startLevel, window) = (false, Quality.Default, default);
}

namespace Vexlor.Engine.Graphics;

/// <summary>Lowers the quality while the game runs slowly, and raises it again when there is room.</summary>
public static class QualityChooser
{
    const float WindowSeconds = 4;
    const float SlowFrameSeconds = 1 / 25f;
    const float FastFrameSeconds = 1 / 55f;

    // Shares of frames, not an average: one long load must not count as a slow machine.
    const float SlowShareToLower = 0.6f;
    const float FastShareToRaise = 0.95f;

    static int ceiling = Quality.Default;
    static (float Seconds, int Frames, int Slow, int Fast) window;

    /// <summary>Whether the frame rate may change the level.</summary>
    public static bool MayChangeQuality { get; set; }

    public static void PickStartQuality()
    {
        window = default;
        Quality.Level = ceiling;
    }

    /// <summary>For a host that runs in real time. Scripted runs leave the level alone, so that they repeat.</summary>
    public static void CountFrame(float seconds)
    {
        if (!MayChangeQuality)
            return;

        window.Seconds += seconds;
        window.Frames++;
        window.Slow += seconds > SlowFrameSeconds ? 1 : 0;
        window.Fast += seconds < FastFrameSeconds ? 1 : 0;
        if (window.Seconds < WindowSeconds)
            return;

        // A level that once proved too slow is not tried again, or the picture would keep switching.
        if (window.Slow > window.Frames * SlowShareToLower)
            Quality.Level = ceiling = Math.Max(0, Quality.Level - 1);
        else if (window.Fast > window.Frames * FastShareToRaise && Quality.Level < ceiling)
            Quality.Level++;
        window = default;
    }

    internal static void Reset() =>
        (MayChangeQuality, ceiling, window) = (false, Quality.Default, default);
}

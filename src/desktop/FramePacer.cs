using System.Diagnostics;
using static SDL.SDL3;

namespace Vexlor.Desktop;

/// <summary>Measures frames, and holds them to the target rate where the display does not.</summary>
sealed class FramePacer
{
    // Waking a little early leaves the last word to a display that refreshes at the target rate.
    const double ShareOfFrame = 0.97;

    long? frameStart;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForNextFrame(int framesPerSecond)
    {
        long previous = frameStart ?? Stopwatch.GetTimestamp();
        var spare =
            TimeSpan.FromSeconds(framesPerSecond > 0 ? ShareOfFrame / framesPerSecond : 0)
            - Stopwatch.GetElapsedTime(previous);
        if (spare > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);

        long now = Stopwatch.GetTimestamp();
        frameStart = now;
        return (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds;
    }
}

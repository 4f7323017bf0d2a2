namespace Vexlor.Engine;

/// <summary>
/// Runs frames of exactly 1/60 s as fast as it can, and draws nothing. Disposing it throws if an
/// exception was logged meanwhile, which is how such an exception fails a test.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    readonly ExceptionTrap trap = new();

    public HeadlessHost(int seed = 0)
    {
        Loop.Start();
        Background.HoldsClock = true;
        Chance.Seed(seed);
    }

    public bool RunFrame()
    {
        Loop.Step(FrameSeconds);
        return !Application.HasQuit;
    }

    public void RunFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
            RunFrame();
    }

    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>The exceptions logged so far, for a test that expects some. They are then forgiven.</summary>
    public IReadOnlyList<Exception> TakeExceptions() => trap.Take();

    public void Dispose()
    {
        Loop.Stop();
        trap.Dispose();
        trap.ThrowIfAny();
    }
}

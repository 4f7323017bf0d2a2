namespace Vexlor.Engine;

/// <summary>A date that starts where it is told and moves with the frames, not with the wall clock.</summary>
public sealed class FrameClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>Leaps ahead, as if the game had been left open for that long.</summary>
    public void Skip(TimeSpan span) => start += span;

    public override DateTimeOffset GetUtcNow() =>
        start.ToUniversalTime().AddSeconds(Time.ExactRealSeconds);
}

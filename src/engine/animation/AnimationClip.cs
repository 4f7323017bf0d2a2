namespace Vexlor.Engine.Animation;

/// <summary>A movement, written as a function from a moment to a pose.</summary>
public sealed record AnimationClip(float Seconds, Action<Pose, ClipTime> Sample)
{
    /// <summary>Stands still in the rest pose.</summary>
    public static readonly AnimationClip Rest = new(1, (_, _) => { }) { Loops = true };

    public bool Loops { get; init; }

    /// <summary>In the order in which they happen.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>
    /// Its events are still raised, on time, when another state cuts it short. Whoever waits for
    /// a blow's events must not hang because the striker flinched.
    /// </summary>
    public bool KeepsItsEvents { get; init; }
}

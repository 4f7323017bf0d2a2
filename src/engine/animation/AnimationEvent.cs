namespace Vexlor.Engine.Animation;

/// <summary>A moment in a clip that code is told about.</summary>
/// <param name="Progress">When, from 0 at the clip's start to 1 at its end.</param>
public sealed record AnimationEvent(float Progress, string Name, int Value = 0)
{
    /// <summary>Holds the event back unless it is true: no footsteps while standing still.</summary>
    public Func<Animator, bool>? OnlyIf { get; init; }
}

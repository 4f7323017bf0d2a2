namespace Vexlor.Engine.Animation;

/// <summary>Named states and the ways between them. Many animators share one.</summary>
public sealed class AnimatorController
{
    public const float DefaultFade = 0.1f;

    internal sealed record State(string Name, AnimationClip Clip, string? Next, float FadeToNext);

    internal sealed record Transition(
        string? From,
        string To,
        float Fade,
        Func<Animator, bool> Holds
    );

    readonly OrderedDictionary<string, State> states = [];

    public IEnumerable<string> StateNames => states.Keys;

    internal State First => states.GetAt(0).Value;
    internal List<Transition> Transitions { get; } = [];

    /// <summary>The first state added is where an animator starts.</summary>
    /// <param name="then">Where to go when the clip ends. Without it the last pose is held.</param>
    public AnimatorController Add(
        string name,
        AnimationClip clip,
        string? then = null,
        float fade = DefaultFade
    )
    {
        states[name] = new(name, clip, then, fade);
        return this;
    }

    /// <summary>Goes to a state, from any, each time that a trigger is set.</summary>
    public AnimatorController OnTrigger(string trigger, string to, float fade = DefaultFade) =>
        When(null, to, animator => animator.TakeTrigger(trigger), fade);

    /// <summary>Goes from one state to another while a flag is set, and back when it is cleared.</summary>
    public AnimatorController WhileBool(
        string flag,
        string from,
        string to,
        float fade = DefaultFade
    ) =>
        When(from, to, animator => animator.GetBool(flag), fade)
            .When(to, from, animator => !animator.GetBool(flag), fade);

    /// <param name="from">Null for any state.</param>
    public AnimatorController When(
        string? from,
        string to,
        Func<Animator, bool> holds,
        float fade = DefaultFade
    )
    {
        Transitions.Add(new(from, to, fade, holds));
        return this;
    }

    public AnimationClip? ClipOf(string state) => Find(state)?.Clip;

    internal State? Find(string name) => states.GetValueOrDefault(name);
}

namespace Vexlor.Engine.Animation;

/// <summary>
/// Plays a controller's states on a rig. Hiding its object takes it back to the first state;
/// switching the component off only pauses it.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>Far from any clip's rhythm, so that a crowd never breathes or blinks in step.</summary>
    const float ClockStagger = 1.618f;
    const int ClockStaggers = 64;

    static int animatorsMade;

    readonly IRig rig;
    readonly Pose pose;
    readonly Pose fadingPose;
    readonly List<Playhead> interrupted = [];
    Playhead playhead;
    int statesEntered;
    float fadeSeconds;

    record struct Playhead(AnimatorController.State State, float Seconds = 0, int EventsRaised = 0);

    public Animator(AnimatorController controller, IRig rig)
    {
        Controller = controller;
        this.rig = rig;
        pose = new(rig.Skeleton);
        fadingPose = new(rig.Skeleton);
        playhead = new(controller.First);
    }

    public event Action<AnimationEvent>? EventRaised;

    public AnimatorController Controller { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it plays while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>See <see cref="ClipTime.Clock"/>.</summary>
    public float Clock { get; set; } = animatorsMade++ % ClockStaggers * ClockStagger;

    public string State => playhead.State.Name;

    /// <summary>How far through its clip the state is. It passes 1 and keeps counting.</summary>
    public float Progress => playhead.Seconds / playhead.State.Clip.Seconds;

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => Enter(state, 0);

    /// <summary>Blends into the start of a state. A loop that is already playing just goes on.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (state != State || !playhead.State.Clip.Loops)
            Enter(state, seconds);
    }

    /// <summary>Forgets every parameter and shows the first pose of the first state.</summary>
    public void Rebind()
    {
        Forget();
        Show();
    }

    /// <summary>Moves on by a time. The loop does this once a frame for every running animator.</summary>
    public void Advance(float seconds)
    {
        TakeTransition();
        Clock += seconds;
        AdvanceInterrupted(seconds);

        // A handler may itself change the state, and then the rest of this one is not ours to play.
        int entered = statesEntered;
        playhead.Seconds += seconds;
        while (entered == statesEntered && TakeDueEvent(ref playhead) is { } due)
            Raise(due);
        if (entered == statesEntered && playhead.State is { Next: { } next } state && Progress >= 1)
            Enter(next, state.FadeToNext);
        Show();
    }

    protected override void OnEnable() => Animators.Join(this);

    protected override void OnDisable()
    {
        Animators.Leave(this);
        if (!Object.ActiveInHierarchy)
            Forget();
    }

    static AnimationEvent? TakeDueEvent(ref Playhead head)
    {
        var clip = head.State.Clip;
        if (clip.Events.Count == 0)
            return null;
        var (lap, index) = Math.DivRem(head.EventsRaised, clip.Events.Count);
        if (
            lap > 0 && !clip.Loops
            || head.Seconds < (lap + clip.Events[index].Progress) * clip.Seconds
        )
            return null;
        head.EventsRaised++;
        return clip.Events[index];
    }

    static bool OwesEvents(Playhead head) =>
        head.State.Clip is { KeepsItsEvents: true, Loops: false } clip
        && head.EventsRaised < clip.Events.Count;

    void Enter(string name, float fade)
    {
        if (Controller.Find(name) is not { } state)
        {
            Log.Warning($"{this} has no state '{name}'.");
            return;
        }

        // A state that starts over raises its events afresh: owing them too would double them.
        interrupted.RemoveAll(head => head.State == state);
        if (playhead.State != state && OwesEvents(playhead))
            interrupted.Add(playhead);
        fadingPose.CopyFrom(pose);
        fadeSeconds = fade;
        playhead = new(state);
        statesEntered++;
    }

    void TakeTransition()
    {
        foreach (var transition in Controller.Transitions)
            if ((transition.From ?? State) == State && transition.Holds(this))
            {
                Enter(transition.To, transition.Fade);
                return;
            }
    }

    void AdvanceInterrupted(float seconds)
    {
        for (
            int index = interrupted.Count - 1;
            index >= 0;
            index = Math.Min(index, interrupted.Count) - 1
        )
        {
            var head = interrupted[index];
            head.Seconds += seconds;
            var due = TakeDueEvent(ref head);
            interrupted[index] = head;
            if (!OwesEvents(head))
                interrupted.RemoveAt(index);
            if (due is not null)
                Raise(due);
        }
    }

    void Raise(AnimationEvent due)
    {
        if (due.OnlyIf?.Invoke(this) != false)
            EventRaised?.Invoke(due);
    }

    void Show()
    {
        if (!rig.NeedsPose)
            return;
        var clip = playhead.State.Clip;
        pose.Clear();
        clip.Sample(pose, new(this, clip, playhead.Seconds, Clock));
        if (playhead.Seconds < fadeSeconds)
            pose.BlendFrom(fadingPose, playhead.Seconds / fadeSeconds);
        rig.Apply(pose);
    }

    void Forget()
    {
        floats.Clear();
        flags.Clear();
        triggers.Clear();
        interrupted.Clear();
        playhead = new(Controller.First);
        fadeSeconds = 0;
        statesEntered++;
    }
}

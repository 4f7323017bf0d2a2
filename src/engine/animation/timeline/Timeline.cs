namespace Vexlor.Engine.Animation;

/// <summary>What happens when in a cut-scene. It only describes: a <see cref="TimelinePlayer"/> plays it, any number of times.</summary>
public sealed class Timeline
{
    readonly List<(float Start, Func<Tween> Make)> clips = [];

    /// <summary>Plays a tween, made afresh for every showing.</summary>
    public Timeline Clip(float start, Func<Tween> make)
    {
        // Clips act in order of time, so that one long frame cannot swap two signals.
        clips.Insert(clips.FindLastIndex(clip => clip.Start <= start) + 1, (start, make));
        return this;
    }

    /// <summary>Calls a handler: to start an animation, a sound or an effect, or to tell the story to go on.</summary>
    public Timeline Signal(float time, Action handler) =>
        Clip(time, () => Tween.Interval(0).OnComplete(handler));

    /// <summary>Takes an object through local positions, each reached at its time.</summary>
    public Timeline Track(
        SceneObject target,
        Ease ease,
        params (float Time, Vector3 Position)[] keys
    )
    {
        Clip(keys[0].Time, () => target.TweenLocalPosition(keys[0].Position, 0));
        foreach (var (from, to) in keys.Zip(keys.Skip(1)))
            Clip(
                from.Time,
                () => target.TweenLocalPosition(to.Position, to.Time - from.Time).WithEase(ease)
            );
        return this;
    }

    internal Sequence ToSequence(object owner)
    {
        var sequence = new Sequence(owner);
        foreach (var (start, make) in clips)
            sequence.Insert(start, make());
        return sequence;
    }
}

namespace Vexlor.Engine.Tweening;

/// <summary>
/// Tweens played one after another or side by side. Unless it is given a target, it takes that of its
/// first step that has one. Give a step its delay and loops before adding it.
/// </summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    readonly List<(Tween Step, double Start)> steps = [];
    double lastAppended;
    double position;

    /// <summary>Plays a step after everything so far.</summary>
    public Sequence Append(Tween step)
    {
        lastAppended = Duration;
        return Join(step);
    }

    /// <summary>Plays a step beside the one last appended.</summary>
    public Sequence Join(Tween step) => Place(step, lastAppended);

    public Sequence Insert(float seconds, Tween step) => Place(step, seconds);

    public Sequence AppendInterval(float seconds) => Append(Interval(seconds));

    public Sequence AppendCallback(Action callback) => Append(Interval(0).OnComplete(callback));

    protected override void Apply(float progress, float time)
    {
        // Rounding must not leave the last step a hair short of its end.
        double next = progress >= 1 ? double.PositiveInfinity : (double)progress * Duration;
        bool forwards = next >= position;
        position = next;
        for (int index = 0; index < steps.Count && IsActive; index++)
        {
            var (step, start) = steps[forwards ? index : steps.Count - 1 - index];
            step.Seek(next - start);
        }
    }

    protected override void ReturnToStart()
    {
        position = 0;
        for (int index = steps.Count - 1; index >= 0; index--)
            steps[index].Step.Rewind();
    }

    Sequence Place(Tween step, double start)
    {
        if (double.IsInfinity(step.Length))
            throw new ArgumentException(
                "A step cannot be endless: loop the sequence instead.",
                nameof(step)
            );

        step.IsStep = true;
        Target ??= step.Target;
        steps.Add((step, start));
        Duration = Math.Max(Duration, (float)(start + step.Length));
        return this;
    }
}

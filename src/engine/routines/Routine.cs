namespace Vexlor.Engine;

/// <summary>A running sequence of steps, as <see cref="Component.StartRoutine"/> gives it.</summary>
public sealed class Routine : IWaitable
{
    // Sixty frames of 1/60 s must make one second, whatever single precision makes of their sum.
    const double Tolerance = 1e-5;

    static readonly IEnumerator<Wait> NoSteps = Enumerable.Empty<Wait>().GetEnumerator();

    readonly Component owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    long waitingSince;
    double deadline;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps);

    /// <summary>Whether it ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The point of the frame at which it can resume.</summary>
    internal WaitKind Phase =>
        wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep ? wait.Kind : WaitKind.NextFrame;

    public void Stop() => IsDone = true;

    /// <summary>
    /// Once done, drops its steps, so that a handle kept in a field does not keep alive all that
    /// they captured: a whole scene's bodies, say. Called between frames, never from its own step.
    /// </summary>
    internal bool LetGoIfDone()
    {
        if (IsDone)
            (steps, callers, wait) = (NoSteps, null, default);
        return IsDone;
    }

    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            if (isFirstStep || IsWaitOver())
                Advance();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, owner);
        }
    }

    bool IsWaitOver()
    {
        if (Phase == WaitKind.NextFrame && waitingSince == Time.Frame)
            return false;
        return wait.Kind switch
        {
            WaitKind.Seconds => Time.ExactSeconds >= deadline,
            WaitKind.RealSeconds => Time.ExactRealSeconds >= deadline,
            WaitKind.Until => ((Func<bool>)wait.Target!)(),
            WaitKind.While => !((Func<bool>)wait.Target!)(),
            WaitKind.Waitable => ((IWaitable)wait.Target!).IsDone,
            WaitKind.Task => HasEnded((Task)wait.Target!),
            _ => true,
        };
    }

    bool HasEnded(Task task)
    {
        if (task.Exception is { } failure)
            Log.Exception(failure.GetBaseException(), owner);
        return task.IsCompleted;
    }

    void Advance()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers?.Count > 0)
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Target: IEnumerator<Wait> nested })
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                Begin(steps.Current);
                return;
            }
        }
    }

    void Begin(Wait next)
    {
        wait = next;
        waitingSince = Time.Frame;
        double now = next.Kind == WaitKind.RealSeconds ? Time.ExactRealSeconds : Time.ExactSeconds;
        deadline = now + next.Duration - Tolerance;
    }
}

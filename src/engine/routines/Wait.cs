namespace Vexlor.Engine;

/// <summary>
/// What a routine yields to pause. It holds no state, so any number of routines may share one.
/// Times and conditions are first tested on the following frame.
/// </summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Duration;
    internal readonly object? Target;

    Wait(WaitKind kind, float duration = 0, object? target = null) =>
        (Kind, Duration, Target) = (kind, duration, target);

    public static Wait NextFrame => default;

    /// <summary>Resumes after this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>Game seconds: they stretch and stop with <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, target: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, target: condition);

    public static Wait For(IWaitable operation) => new(WaitKind.Waitable, target: operation);

    /// <summary>Resumes when the task ends, however it ends; a failure is logged.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, target: task);

    /// <summary>Runs other steps as part of this routine, losing no frame before or after them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, target: steps);
}

namespace Vexlor.Engine.Tweening;

/// <summary>
/// A change over time. It plays as soon as it is made, reads its start value on its first step, and ends
/// without calling back when its target is destroyed.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Endless = -1;

    Ease ease;
    Curve? curve;
    float delay;
    int loops = 1;
    LoopStyle loopStyle;
    Action? onUpdate;
    Action? onLoop;
    Action? onComplete;

    double elapsed;
    int cycle;
    bool hasShown;
    bool reachedEnd;

    protected Tween(object? target, float seconds, Ease ease = Ease.OutQuad)
    {
        Target = target;
        Duration = Math.Max(0, seconds);
        this.ease = ease;
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds this tween by.</summary>
    public object? Target { get; protected set; }

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    bool IWaitable.IsDone => !IsActive;

    internal TweenClock Clock { get; private set; }
    internal bool HasBegun { get; private set; }

    /// <summary>A step of a sequence takes its time from the sequence, not from the loop.</summary>
    internal bool IsStep { get; set; }
    internal bool IsListed { get; set; }

    internal double Length =>
        loops == Endless ? double.PositiveInfinity : delay + (double)Duration * loops;

    bool TargetIsGone => Target is SceneObject { IsAlive: false } or Component { IsAlive: false };

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (HasBegun && !TargetIsGone)
            OnKilled();
    }

    /// <summary>Jumps to the end and calls back now. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        if (loops != Endless)
            Advance(double.PositiveInfinity);
        Kill();
    }

    /// <summary>Plays again from the start value it first read, even after it has ended.</summary>
    public void Restart()
    {
        IsActive = true;
        elapsed = 0;
        Rewind();
        Tweens.Add(this);
    }

    public override string ToString() => $"A tween of {Target ?? "a value"}";

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <param name="progress">The eased share of the way; it passes 1 in incremental loops.</param>
    /// <param name="time">The share of the cycle's time, from 0 to 1.</param>
    protected abstract void Apply(float progress, float time);

    /// <summary>Returns to the start value, ready for another cycle.</summary>
    protected virtual void ReturnToStart() => Apply(0, 0);

    protected virtual void OnKilled() { }

    internal void Advance(double seconds)
    {
        try
        {
            Seek(elapsed += seconds);
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Exception(exception, this);
        }
    }

    internal void Seek(double time)
    {
        if (TargetIsGone)
            Kill();
        if (!IsActive)
            return;

        double played = time - delay;
        if (played < 0)
        {
            Rewind();
            return;
        }

        bool isAtEnd = time >= Length || Duration == 0;
        if (isAtEnd && reachedEnd)
            return;
        reachedEnd = isAtEnd;

        if (!HasBegun)
        {
            Begin();
            HasBegun = true;
        }

        double cycles = isAtEnd ? Math.Max(1, loops) : played / Duration;
        int current = isAtEnd ? (int)cycles - 1 : (int)cycles;
        while (cycle < current && IsActive)
            FinishCycle();
        if (!IsActive)
            return;

        cycle = current;
        Show((float)(cycles - current));
        Call(onUpdate);
        if (isAtEnd && IsActive)
            Finish();
    }

    internal void Rewind()
    {
        if (!hasShown || !IsActive || TargetIsGone)
            return;
        (cycle, reachedEnd, hasShown) = (0, false, false);
        ReturnToStart();
    }

    void FinishCycle()
    {
        Show(1);
        cycle++;
        if (loopStyle == LoopStyle.Restart && IsActive)
            ReturnToStart();
        Call(onLoop);
    }

    void Finish()
    {
        // A step stays active because its sequence may loop. Any other tween ends first, so that
        // its callback may restart it or complete every tween of its target.
        IsActive = IsStep;
        Call(onLoop);
        Call(onComplete);
    }

    void Show(float time)
    {
        if (loopStyle == LoopStyle.Yoyo && cycle % 2 == 1)
            time = 1 - time;
        float progress = curve?.Evaluate(time) ?? ease.Evaluate(time);
        hasShown = true;
        Apply(loopStyle == LoopStyle.Incremental ? cycle + progress : progress, time);
    }

    void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

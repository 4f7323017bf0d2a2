namespace Vexlor.Engine.Tweening;

partial class Tween
{
    public Tween WithEase(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <param name="cycles">How often it plays in all, or <see cref="Endless"/>.</param>
    public Tween Loop(int cycles = Endless, LoopStyle style = LoopStyle.Restart)
    {
        loops = cycles < 0 ? Endless : Math.Max(1, cycles);
        loopStyle = style;
        return this;
    }

    /// <summary>Runs on real time, so that neither a pause nor a faster time scale affects it.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        Clock = unscaled ? TweenClock.Unscaled : TweenClock.Scaled;
        return this;
    }

    /// <summary>Runs with the fixed steps, in time with physics.</summary>
    public Tween InFixedSteps()
    {
        Clock = TweenClock.FixedStep;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Calls back at the end of every cycle, the last one included.</summary>
    public Tween OnLoop(Action? callback)
    {
        onLoop += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }
}

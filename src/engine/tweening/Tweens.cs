/*
 * Drives the tweens from one shared list, which the Tween constructor and Restart fill through
 * Add. FixedStep advances those on the fixed clock and Step the rest, while steps of a sequence
 * are skipped because their sequence seeks them. Step alone sweeps out ended tweens, after its
 * loop, so indexes hold still while callbacks kill or add tweens.
 */
namespace Vexlor.Engine.Tweening;

/// <summary>Every tween that is playing.</summary>
public static class Tweens
{
    static readonly List<Tween> playing = [];

    internal static List<Tween> All => playing;

    /// <summary>Stops the tweens of a target; with <paramref name="complete"/> they jump to their ends and call back first.</summary>
    public static void Kill(object target, bool complete = false) => Stop(target, complete);

    public static void KillAll(bool complete = false) => Stop(null, complete);

    internal static void Add(Tween tween)
    {
        // The flag spares a search of the list and keeps a tween restarted while still listed from
        // advancing twice a frame.
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    internal static void FixedStep()
    {
        for (int index = 0, count = playing.Count; index < count; index++)
        {
            if (playing[index] is { Clock: TweenClock.FixedStep, IsStep: false } tween)
                tween.Advance(Time.FixedDelta);
        }
    }

    internal static void Step()
    {
        // Tweens made by a callback wait for the next frame.
        for (int index = 0, count = playing.Count; index < count; index++)
        {
            if (playing[index] is { Clock: not TweenClock.FixedStep, IsStep: false } tween)
                tween.Advance(tween.Clock == TweenClock.Unscaled ? Time.RealDelta : Time.Delta);
        }

        // The test also writes IsListed, so a tween dropped here can be added again by Restart.
        playing.RemoveAll(static tween =>
            !(tween.IsListed = tween is { IsActive: true, IsStep: false })
        );
    }

    internal static void Reset() => playing.Clear();

    static void Stop(object? target, bool complete)
    {
        // Counting first leaves alone any new tween that a completion callback adds.
        for (int index = 0, count = playing.Count; index < count; index++)
        {
            var tween = playing[index];
            if (tween.IsStep || (target != null && tween.Target != target))
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }
}

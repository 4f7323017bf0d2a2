namespace Vexlor.Engine.Animation;

/// <summary>The moment at which a clip is sampled.</summary>
/// <param name="Seconds">Since the state began.</param>
/// <param name="Clock">Runs on from state to state and differs between bodies: for breathing and blinking.</param>
public readonly record struct ClipTime(
    Animator Animator,
    AnimationClip Clip,
    float Seconds,
    float Clock
)
{
    /// <summary>From 0 to 1, again and again if the clip loops.</summary>
    public float Progress =>
        Clip.Loops
            ? Maths.Repeat(Seconds / Clip.Seconds, 1)
            : Maths.Clamp01(Seconds / Clip.Seconds);

    public ClipTime Earlier(float seconds) =>
        this with
        {
            Seconds = Seconds - seconds,
            Clock = Clock - seconds,
        };

    /// <summary>Eases through key values, each at a progress from 0 to 1.</summary>
    public float Keys(params ReadOnlySpan<(float Progress, float Value)> keys)
    {
        float progress = Progress;
        for (int index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (progress > to.Progress)
                continue;
            float amount = Maths.SmoothStep(from.Progress, to.Progress, progress);
            return float.Lerp(from.Value, to.Value, amount);
        }
        return keys[^1].Value;
    }

    /// <summary>The arc of a thrown thing: 0 outside the two moments, and 1 midway between them.</summary>
    public float Arc(float from, float to)
    {
        float amount = Maths.InverseLerp(from, to, Progress);
        return 4 * amount * (1 - amount);
    }

    /// <summary>A sine wave on the running clock, which can trail by a share of its cycle.</summary>
    public float Wave(float perSecond, float trail = 0) =>
        MathF.Sin((Clock * perSecond - trail) * MathF.Tau);

    public bool Between(float from, float to) => Progress >= from && Progress <= to;
}

namespace Vexlor.Engine.Tweening;

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;
    const float BounceStiffness = 7.5625f;
    const float BounceSpan = 2.75f;

    /// <summary>The share of the way covered after a share of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1)
            return Math.Clamp(time, 0, 1);
        if (ease == Ease.Linear)
            return time;

        // Eases are declared in threes, and the other two are the first one mirrored.
        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1))
                * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
            _ => 1 - Bounce(1 - t),
        };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        var (peak, depth) = (t * BounceSpan) switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        float fromPeak = t - peak / BounceSpan;
        return BounceStiffness * fromPeak * fromPeak + 1 - depth;
    }
}

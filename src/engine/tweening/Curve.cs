namespace Vexlor.Engine.Tweening;

/// <summary>A value that passes through keys given in order of time, and holds beyond the first and the last.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly Ease between;

    Curve(Ease between, (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.between = between;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) =>
        new(Ease.InOutSine, keys);

    public static Curve Eased(Ease between, params (float Time, float Value)[] keys) =>
        new(between, keys);

    public float Evaluate(float time)
    {
        var (from, to, share) = Keyframes.Around<float>(keys, time);
        return float.Lerp(from, to, between.Evaluate(share));
    }
}

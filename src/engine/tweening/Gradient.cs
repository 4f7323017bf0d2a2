namespace Vexlor.Engine.Tweening;

/// <summary>A colour that passes through keys given in order of time, and holds beyond the first and the last.</summary>
public sealed class Gradient
{
    readonly (float Time, Color Color)[] keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>Spreads colours evenly from time 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / Math.Max(1f, colors.Length - 1), color))]);

    public Color Evaluate(float time)
    {
        var (from, to, share) = Keyframes.Around<Color>(keys, time);
        return Color.Lerp(from, to, share);
    }
}

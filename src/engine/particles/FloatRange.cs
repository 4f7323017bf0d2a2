namespace Vexlor.Engine.Particles;

/// <summary>Bounds for a random value: write <c>(1, 2)</c>, or one number for no spread.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) =>
        new(range.Min, range.Max);

    public static FloatRange operator *(FloatRange range, float factor) =>
        new(range.Min * factor, range.Max * factor);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

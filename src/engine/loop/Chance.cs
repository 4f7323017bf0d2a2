namespace Vexlor.Engine;

/// <summary>The game's one source of luck, so that a seed repeats a run.</summary>
public static class Chance
{
    const int FloatSteps = 1 << 24;

    static Random random = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => random = new(seed);

    /// <summary>The second bound is never drawn, unless the two are equal.</summary>
    public static int Range(int from, int to) =>
        from <= to ? random.Next(from, to) : -random.Next(-from, -to);

    /// <summary>Both bounds can be drawn.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = random.Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}

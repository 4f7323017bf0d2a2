namespace Vexlor.Engine.Particles;

/// <summary>Where particles are born, around the emitter's offset. The default is a point.</summary>
/// <param name="Radii">How far it reaches along each axis.</param>
/// <param name="IsHollow">Whether they are born on its rim alone.</param>
public readonly record struct EmitterShape(Vector3 Radii, bool IsHollow = false)
{
    public static EmitterShape Ball(float radius) => new(new(radius));

    public static EmitterShape Shell(float radius) => new(new(radius), IsHollow: true);

    /// <summary>Lying on the ground.</summary>
    public static EmitterShape Disc(float radius) => new(new(radius, 0, radius));

    /// <summary>Lying on the ground.</summary>
    public static EmitterShape Ring(float radius) => new(new(radius, 0, radius), IsHollow: true);

    /// <summary>Picks a birthplace, and the way outwards from it.</summary>
    internal (Vector3 Place, Vector3 Outwards) Pick(int birth, Random random)
    {
        // Steps of these two lengths never fall into line, so a burst fans out evenly where chance would clump.
        const double RoundStep = 0.6180339887;
        const double HeightStep = 0.4142135624;
        var outwards = Direction((float)(birth * RoundStep % 1), (float)(birth * HeightStep % 1));
        if (Radii == Vector3.Zero)
            return (Vector3.Zero, outwards);

        outwards = (outwards * Radii).Normalized();
        return (outwards * Radii * (IsHollow ? 1 : MathF.Sqrt(random.NextSingle())), outwards);
    }

    internal static Vector3 AnyDirection(Random random) =>
        Direction(random.NextSingle(), random.NextSingle());

    static Vector3 Direction(float round, float up)
    {
        float height = up * 2 - 1;
        float girth = MathF.Sqrt(1 - height * height);
        var (sine, cosine) = float.SinCos(round * MathF.Tau);
        return new(cosine * girth, height, sine * girth);
    }
}

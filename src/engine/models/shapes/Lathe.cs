namespace Vexlor.Engine.Models;

/// <summary>A profile of radius,height pairs spun about the y axis. A torus spins a circle.</summary>
sealed class Lathe : Piece
{
    const int TorusSteps = 6;

    readonly Vector2[] profile;
    readonly int segments;
    readonly float wave;
    readonly bool isTorus;

    public Lathe(Statement line)
        : base(line)
    {
        var numbers = line.Numbers;
        isTorus = line.Keyword == "torus";
        segments = line.Count("seg", 16, atLeast: 3);
        wave = line.Number("wave");
        if (isTorus)
            line.Expect(numbers is [> 0, > 0], "the ring's radius and the tube's radius");
        else
            line.Expect(
                numbers.Count >= 4 && numbers.Count % 2 == 0,
                "two or more radius,height pairs"
            );
        profile = isTorus
            ? Circle(numbers[0], numbers[1])
            : [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];
    }

    public override Vector3 Root => new(0, isTorus ? 0 : profile[0].Y, 0);

    public override IEnumerable<Extent> Hull =>
        profile.Select(point => Extent.Around(new(0, point.Y, 0), new(point.X, 0, point.X)));

    static Vector2[] Circle(float ring, float tube) =>
        [
            .. Enumerable
                .Range(0, TorusSteps + 1)
                .Select(step => MathF.SinCos(MathF.Tau * step / TorusSteps))
                .Select(turn => new Vector2(ring - tube * turn.Cos, -tube * turn.Sin)),
        ];

    public override Surface Build(float cell)
    {
        var surface = new Surface();
        int last = profile.Length - 1;
        for (int ring = 0; ring <= last; ring++)
        {
            int before =
                ring > 0 ? ring - 1
                : isTorus ? last - 1
                : 0;
            int after =
                ring < last ? ring + 1
                : isTorus ? 1
                : last;
            var slope = profile[after] - profile[before];
            float alongRamp = isTorus
                ? 0.5f - 0.5f * MathF.Sin(MathF.Tau * ring / last)
                : ring / (float)last;
            for (int index = 0; index < segments; index++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * index / segments);
                float droop = index % 2 * wave * profile[ring].X;
                float radius = profile[ring].X + droop * 0.6f;
                surface.Add(
                    PointAt(
                        new(sine * radius, profile[ring].Y - droop, cosine * radius),
                        new Vector3(sine * slope.Y, -slope.X, cosine * slope.Y).Normalized(),
                        alongRamp
                    )
                );
            }
        }
        surface.JoinRings(0, profile.Length, segments);
        return surface;
    }
}

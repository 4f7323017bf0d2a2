namespace Vexlor.Engine.Models;

/// <summary>A profile of radius,height pairs spun about the y axis. A torus spins a circle.</summary>
sealed class Lathe : Piece
{
    /// <summary>With fewer spokes than this it is meant to have facets, as a crystal does.</summary>
    const int FewestRoundSegments = 10;

    /// <summary>Coarser than this, a lathe has just the spokes and rings that were written.</summary>
    const float SmoothedCell = 0.05f;

    /// <summary>The cosine of the sharpest bend in a profile that is taken for part of a curve.</summary>
    const float GentleBend = 0.62f;

    const int FewestTorusSteps = 6;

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
        profile = [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];
    }

    readonly record struct Ring(Vector2 Point, Vector2 Slope, float AlongRamp);

    public override Vector3 Root => new(0, isTorus ? 0 : profile[0].Y, 0);

    public override IEnumerable<Extent> Hull =>
        Rings(float.MaxValue)
            .Select(ring =>
                Extent.Around(new(0, ring.Point.Y, 0), new(ring.Point.X, 0, ring.Point.X))
            );

    public override Surface Build(float cell)
    {
        Ring[] rings = [.. Rings(cell)];
        int spokes = Spokes(rings.Max(ring => ring.Point.X), cell);
        var surface = new Surface();
        foreach (var (point, slope, alongRamp) in rings)
            for (int index = 0; index < spokes; index++)
            {
                float turn = MathF.Tau * index / spokes;
                var (sine, cosine) = MathF.SinCos(turn);
                float droop = (0.5f - 0.5f * MathF.Cos(turn * segments / 2)) * wave * point.X;
                float radius = point.X + droop * 0.6f;
                surface.Add(
                    PointAt(
                        new(sine * radius, point.Y - droop, cosine * radius),
                        new Vector3(sine * slope.Y, -slope.X, cosine * slope.Y).Normalized(),
                        alongRamp
                    )
                );
            }
        surface.JoinRings(0, rings.Length, spokes);
        return surface;
    }

    bool IsSmoothedAt(float cell) => segments >= FewestRoundSegments && cell < SmoothedCell;

    /// <summary>How many corners a circle needs to look round. Its error falls with their square.</summary>
    static float CornersFor(float radius, float cell) => 8.5f * MathF.Sqrt(radius / cell);

    int Spokes(float radius, float cell) =>
        !IsSmoothedAt(cell) ? segments
        : wave != 0 ? segments * 3
        : Math.Max(segments, (int)CornersFor(radius, cell));

    IEnumerable<Ring> Rings(float cell) => isTorus ? TubeRings(cell) : ProfileRings(cell);

    IEnumerable<Ring> TubeRings(float cell)
    {
        var (ring, tube) = (profile[0].X, profile[0].Y);
        int steps = Math.Max(
            FewestTorusSteps,
            IsSmoothedAt(cell) ? (int)CornersFor(tube, cell) : 0
        );
        for (int step = 0; step <= steps; step++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * step / steps);
            yield return new(
                new(ring - tube * cosine, -tube * sine),
                new(sine, -cosine),
                0.5f - 0.5f * sine
            );
        }
    }

    IEnumerable<Ring> ProfileRings(float cell)
    {
        int last = profile.Length - 1;
        for (int index = 0; index < last; index++)
        {
            var (from, to) = (profile[index], profile[index + 1]);
            var edge = to - from;
            var (leaving, arriving) = (Heading(index, edge), Heading(index + 1, edge));
            bool isCurved = IsSmoothedAt(cell) && leaving != arriving;
            int steps = isCurved ? Math.Clamp((int)(edge.Length() / cell * 0.6f + 0.8f), 1, 4) : 1;
            for (int step = 0; step < steps; step++)
            {
                float along = step / (float)steps;
                var bulge = Vector2.Lerp(leaving - edge, edge - arriving, along);
                yield return new(
                    from + edge * along + bulge * along * (1 - along),
                    Vector2.Lerp(SlopeAt(index), SlopeAt(index + 1), along),
                    (index + along) / last
                );
            }
        }
        yield return new(profile[last], SlopeAt(last), 1);
    }

    Vector2 SlopeAt(int index) =>
        profile[Math.Min(index + 1, profile.Length - 1)] - profile[Math.Max(index - 1, 0)];

    /// <summary>Which way an edge runs at one of its ends: round a gentle bend, or straight at a corner.</summary>
    Vector2 Heading(int index, Vector2 edge)
    {
        if (index == 0 || index == profile.Length - 1)
            return edge;
        var before = Vector2.Normalize(profile[index] - profile[index - 1]);
        var after = Vector2.Normalize(profile[index + 1] - profile[index]);

        // A repeated pair has no direction, so the comparison fails and its edge stays sharp.
        return Vector2.Dot(before, after) > GentleBend
            ? Vector2.Normalize(before + after) * edge.Length()
            : edge;
    }
}

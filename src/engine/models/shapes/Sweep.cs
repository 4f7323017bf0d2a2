/*
 * Builds a tube whose centre follows a Bézier curve and whose cross-section is an ellipse. The
 * constructor reads the measures and picks a profile, which gives the share of full size at each
 * place from 0 to 1 along the curve. Build derives the ring and side counts from the cell size,
 * then Skin lays the rings with CenterAt and RadiusAt, once for the outside and again for a lining
 * if there are inner colours. Hull samples the same two helpers, so changing either one moves the
 * hull too.
 */
namespace Vexlor.Engine.Models;

/// <summary>An ellipse drawn along a curve, for anything thin: ears, wings, horns, hair, flames.</summary>
sealed class Sweep : Piece
{
    const float Nudge = 0.01f;
    const int HullBoxes = 8;
    /// <summary>
    /// At power 14 a rod has 0.98 of its full radius a tenth of the way along; at power 4 it has
    /// 0.77.
    /// </summary>
    const float SquarestEnd = 14;
    const int FewestRingsPerTurn = 9;
    const int MostRingsPerTurn = 26;

    /// <summary>Rings that even a short sweep gets, for a cell of one: its ends need them to look round.</summary>
    const float RingsPerCell = 0.27f;

    readonly Vector4[] controls;
    readonly Func<float, float> profile;
    readonly float width;
    readonly float thickness;
    readonly float length;
    readonly Vector3 facing;
    readonly Ramp? inner;

    /// <summary>A coil winds this many times round its curve, at a distance that runs between two radii.</summary>
    readonly float turns;
    readonly Vector2 winding;

    public Sweep(Statement line)
        : base(line)
    {
        var points = line.Points(atLeast: 2);
        controls = [.. points.Select(point => point.AsVector4())];
        length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        // Skin divides by the length, so points that all coincide cannot be drawn.
        line.Expect(length > 0, "points that differ");
        if (line.Keyword == "coil")
        {
            turns = line.Size("turns", 3);
            winding.X = line.Size("r", 0.2f);
            winding.Y = line.Number("to", winding.X);
            // One turn is 2π times the mean radius: 3 turns at a steady 0.2 add about 3.8.
            length += turns * MathF.PI * (winding.X + winding.Y);
        }
        width = line.Size("w", 0.1f);
        thickness = line.Size("t", line.Keyword is "leaf" or "petal" ? width * 0.28f : width);
        facing = line.Vector("n", new(0, 0.05f, 1));
        inner = line.ColorsOf("inner") is { } colors ? new Ramp(colors) : null;
        // Each profile is 0 at both ends, which draws the skin shut there.
        profile = line.Keyword switch
        {
            "leaf" => along =>
                MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(along, 0.8f))), 0.85f),
            "petal" => along => 2.16f * MathF.Sqrt(along * (1 - along)) * (0.35f + along),
            "flame" => along => 2.75f * MathF.Sqrt(along) * MathF.Pow(1 - along, 1.15f),
            "horn" => along => (1 - along * 0.88f) * RoundedEnds(along, SquarestEnd),
            "coil" => along => RoundedEnds(along, length / width),
            _ => along => RoundedEnds(along, Math.Clamp(length / width * 1.5f, 4, SquarestEnd)),
        };
    }

    public override Vector3 Root => CenterAt(0);

    public override IEnumerable<Extent> Hull =>
        Enumerable
            .Range(0, HullBoxes + 1)
            .Select(index => index / (float)HullBoxes)
            .Select(along =>
                Extent.Around(CenterAt(along), new(RadiusAt(along) * (width + thickness) / 2))
            );

    /// <summary>A short, fat rod needs a lower power than a long one for its ends to look as round.</summary>
    static float RoundedEnds(float along, float power) =>
        MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(2 * along - 1), power)));

    /// <summary>
    /// For all but coils, turns and winding stay zero and only the curve counts. A place just
    /// outside 0 to 1 extrapolates the curve, which Skin needs for tangents at the ends.
    /// </summary>
    Vector3 CenterAt(float along)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * turns * along);
        return Shaping.Bezier(controls, along).AsVector3()
            + new Vector3(sine, 0, -cosine) * float.Lerp(winding.X, winding.Y, along);
    }

    /// <summary>
    /// The clamp keeps samples a nudge past the ends from taking roots or powers of negative
    /// numbers, which give NaN.
    /// </summary>
    float RadiusAt(float along) => profile(Math.Clamp(along, 0, 1));

    public override Surface Build(float cell)
    {
        // With length 1, cell 0.1 and 3 points, 6 + 2.7 gives 8 rings, within the bounds of 3 and
        // 21.
        int rings = Math.Clamp(
            (int)(length / cell * 0.6f + RingsPerCell / cell),
            3 + (int)(turns * FewestRingsPerTurn),
            6 + controls.Length * 5 + (int)(turns * MostRingsPerTurn)
        );
        int sides = 2 * Math.Clamp((int)(MathF.Max(width, thickness) / cell + 2.4f), 2, 7);
        var surface = new Surface();
        Skin(surface, rings, sides, lining: null);
        if (inner is not null)
            Skin(surface, rings, sides, inner);
        return surface;
    }

    /// <summary>A lining is a smaller copy that swells out of the front, like the inside of an ear.</summary>
    void Skin(Surface surface, int rings, int sides, Ramp? lining)
    {
        int first = surface.Points.Count;
        var front = facing;
        float halfWidth = lining is null ? width : width * 0.64f;
        float halfThickness = lining is null ? thickness : thickness * 0.6f;
        for (int ring = 0; ring <= rings; ring++)
        {
            // Rings crowd towards the ends, where the profile bends most; a coil bends all along.
            float even = ring / (float)rings;
            float position = turns > 0 ? even : 0.5f - 0.5f * MathF.Cos(MathF.PI * even);
            float along = lining is null ? position : float.Lerp(0.12f, 0.86f, position);
            var tangent = (CenterAt(along + Nudge) - CenterAt(along - Nudge)).Normalized();
            // Each ring squares the front of the ring before, not the facing as written, so the
            // tube does not twist suddenly where the curve bends.
            front = Shaping.SquareTo(tangent, front);
            var side = Vector3.Cross(front, tangent);
            // Midway, the lining's front reaches about 0.72 + 0.6 = 1.32 thicknesses, clear of the
            // outer skin's 1.
            var center =
                CenterAt(along)
                + (lining is null ? default : front * thickness * RadiusAt(along) * 0.72f);
            // Taken at the position, not at the shortened place along, so that a lining also
            // closes at its own ends.
            float radius = RadiusAt(position);
            float flare =
                (RadiusAt(position + Nudge) - RadiusAt(position - Nudge)) / (2 * Nudge * length);
            for (int index = 0; index < sides; index++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * index / sides);
                var offset = side * cosine * halfWidth + front * sine * halfThickness;
                // Dividing by the half axes, where the offset multiplies, gives the normal of an
                // ellipse.
                var outward = (
                    side * cosine / halfWidth + front * sine / halfThickness
                ).Normalized();
                // The end rings shrink to a point, so they face straight along the curve.
                // Elsewhere the normal leans forwards where the tube narrows and backwards where
                // it widens.
                var normal =
                    ring == 0 ? -tangent
                    : ring == rings ? tangent
                    : (outward - tangent * flare * Vector3.Dot(offset, outward)).Normalized();
                var point = PointAt(center + offset * radius, normal, position);
                surface.Add(
                    lining is { } ramp
                        ? point with
                        {
                            Color = ramp.At(position),
                            Outline = 0,
                        }
                        : point
                );
            }
        }
        surface.JoinRings(first, rings + 1, sides);
    }
}

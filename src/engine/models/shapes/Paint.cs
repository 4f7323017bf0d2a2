/*
 * Recolours part of a piece, chosen by a field that is negative where the paint goes. The
 * constructor picks a function for the named region and narrows it with optional height limits.
 * Apply then either cuts the mesh along the field's zero line for a hard edge, or blends the
 * colours of the existing points for a soft one.
 */
namespace Vexlor.Engine.Models;

/// <summary>Colours the region of a piece where a field is below zero.</summary>
sealed class Paint : Finish
{
    const string Regions = "ball, limb, block, hoop, below, above, stripes, bands or spots";
    const float ZigzagsPerUnit = 24;

    readonly Func<Vector3, float> region;
    readonly Ramp colors;
    readonly float softness;
    readonly float glow;
    readonly bool isPattern;

    public Paint(Statement line)
    {
        colors = new(line.Colors());
        softness = line.Number("soft");
        glow = line.Flag("glow") ? 1 : 0;
        string kind = line.Name(Regions);
        isPattern = kind is "stripes" or "bands" or "spots";
        // Each choice yields a field with the same sign rule, and reads its own numbers from the
        // line.
        var shape = kind switch
        {
            _ when Solid.IsKeyword(kind) => Inside(Solid.Read(line, kind)),
            "below" => Level(line, 1),
            "above" => Level(line, -1),
            "stripes" => Stripes(line),
            "bands" => Bands(line),
            "spots" => Spots(line),
            _ => throw line.Error($"expected {Regions}, not '{kind}'"),
        };
        float floor = line.Number("above", float.MinValue);
        float ceiling = line.Number("below", float.MaxValue);
        // The larger value wins, so a point is painted only if it is inside the shape and between
        // both limits. The defaults are so extreme that they never win.
        region = point => MathF.Max(shape(point), MathF.Max(floor - point.Y, point.Y - ceiling));
    }

    public override void Apply(Surface surface)
    {
        // Taken before any cutting, so the colour ramp spans the height of the whole piece, not of
        // the painted region.
        var extent = surface.Extent;
        if (softness <= 0)
        {
            surface.Cut(
                region,
                point => point with { Color = ColorAt(point), Glow = MathF.Max(point.Glow, glow) }
            );
            return;
        }

        foreach (ref var point in surface.PointSpan)
        {
            // The edges are given in reverse, so cover is full at -softness, half on the border
            // and none at +softness. No points are added, so the blend is only as fine as the
            // mesh.
            float cover = Maths.SmoothStep(softness, -softness, region(point.Position));
            point.Color = Vector3.Lerp(point.Color, ColorAt(point), cover);
            point.Glow = MathF.Max(point.Glow, glow * cover);
        }

        Vector3 ColorAt(SurfacePoint point) =>
            colors.At((point.Position.Y - extent.Min.Y) / MathF.Max(extent.Size.Y, 1e-4f));
    }

    /// <summary>Only triangles along an edge are split, and a pattern has a great deal of edge.</summary>
    public override float EstimateTriangles(float bare) =>
        softness > 0 ? 0 : MathF.Sqrt(bare) * (isPattern ? 28 : 5);

    static Func<Vector3, float> Inside(Solid solid) => point => solid.Distance(point);

    static Func<Vector3, float> Level(Statement line, int sign)
    {
        line.Expect(line.Numbers.Count == 1, "one height");
        float height = line.Numbers[0];
        float zigzag = line.Number("zig");
        int teeth = line.Count("n", 10);
        // The border is highest straight ahead on +z, and a whole number of teeth lets it join up
        // behind. A height of 0.5 with a zigzag of 0.1 runs between 0.4 and 0.6.
        return point =>
            sign * (point.Y - height - zigzag * MathF.Cos(MathF.Atan2(point.X, point.Z) * teeth));
    }

    /// <summary>Like a melon's: they meet at the poles of an axis.</summary>
    static Func<Vector3, float> Stripes(Statement line)
    {
        var toAxis = Frame(line);
        int count = line.Count("n", 8);
        // The cosine exceeds this edge for a share w of each turn, so 0.4 paints two fifths of the
        // way round.
        float edge = MathF.Cos(line.Number("w", 0.4f) * MathF.PI);
        float zigzag = line.Number("zig");
        return point =>
        {
            var local = Vector3.Transform(point, toAxis);
            float turn =
                MathF.Atan2(local.X, local.Z) * count
                + zigzag * MathF.Sin(local.Y * ZigzagsPerUnit);
            return (edge - MathF.Cos(turn)) / count;
        };
    }

    /// <summary>Like a bee's: rings along an axis.</summary>
    static Func<Vector3, float> Bands(Statement line)
    {
        var toAxis = Frame(line);
        float gap = line.Size("gap", 0.2f);
        float edge = MathF.Cos(line.Number("w", 0.5f) * MathF.PI);
        float zigzag = line.Number("zig");
        return point =>
        {
            var local = Vector3.Transform(point, toAxis);
            float turn =
                local.Y / gap * MathF.Tau + zigzag * MathF.Cos(MathF.Atan2(local.X, local.Z) * 8);
            // The factor turns the angle back into a length. A gap of 0.2 and a width of 0.5 paint
            // 0.05 either side of the centre, repeating every 0.2.
            return (edge - MathF.Cos(turn)) * gap / MathF.Tau;
        };
    }

    /// <summary>Dots spread evenly in all directions from a centre.</summary>
    static Func<Vector3, float> Spots(Statement line)
    {
        const float GoldenAngle = 2.39996f;
        var toAxis = Frame(line);
        int count = line.Count("n", 14);
        float radius = line.Size("w", 0.06f);
        var directions = new Vector3[count];
        for (int index = 0; index < count; index++)
        {
            // Equal steps in height cut a sphere into bands of equal area, which spreads the dots
            // evenly. For 14 dots the heights run from 0.93 to -0.93.
            float height = 1 - (2 * index + 1f) / count;
            var (sine, cosine) = MathF.SinCos(index * GoldenAngle);
            directions[index] =
                new Vector3(sine, 0, cosine) * MathF.Sqrt(1 - height * height)
                + Vector3.UnitY * height;
        }
        return point =>
        {
            var local = Vector3.Transform(point, toAxis);
            float reach = local.Length();
            float nearest = float.MaxValue;
            foreach (var direction in directions)
                nearest = MathF.Min(nearest, Vector3.DistanceSquared(local, direction * reach));
            return MathF.Sqrt(nearest) - radius;
        };
    }

    static Matrix4x4 Frame(Statement line)
    {
        line.Expect(line.Numbers.Count == 3, "a centre x,y,z");
        // Moves the centre to the origin first, then undoes the turn; swapped, the centre would be
        // turned as well.
        return Matrix4x4.CreateTranslation(-line.Point(0))
            * Matrix4x4.Transpose(line.Rotation("rot"));
    }
}

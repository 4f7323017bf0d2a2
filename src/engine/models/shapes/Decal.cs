/*
 * Lays a small grid of squares over a meshed piece to carry a drawing. Apply calls Cast once, or
 * twice for a mirrored decal. Cast shoots a ray to find the middle, builds a frame of outward, up
 * and right there, then probes the surface again for each grid point and adds the finished patch
 * to the surface. The piece must be meshed before Apply runs.
 */
namespace Vexlor.Engine.Models;

/// <summary>A drawing cast onto a piece from the front: an eye, a mouth, a blush.</summary>
sealed class Decal : Finish
{
    /// <summary>A large drawing needs more squares than an eye, or the skin bulges through them.</summary>
    const float WidestSquare = 0.065f;
    const float Lift = 0.007f;
    const float StandOff = 20;

    readonly Statement line;
    readonly DecalArt art;
    readonly Vector2 center;
    readonly Vector2 size;
    readonly Matrix4x4 view;
    readonly int divisions;
    readonly float tilt;
    readonly bool isMirrored;

    public Decal(Statement line)
    {
        this.line = line;
        string name = line.Name("a drawing's name");
        art =
            DecalArt.Named(name, line.HasColors ? line.Colors()[0] : null)
            ?? throw line.Error(
                $"expected one of {string.Join(", ", DecalArt.Names)}, not '{name}'"
            );
        line.Expect(line.Numbers is [_, _, > 0, > 0], "a centre x,y and a size width,height");
        center = new(line.Numbers[0], line.Numbers[1]);
        size = new(line.Numbers[2], line.Numbers[3]);
        // A size of 0.4 gives 6 squares a side; anything under 0.325 gets 4.
        divisions = Math.Clamp((int)(MathF.Max(size.X, size.Y) / WidestSquare), 4, 8);
        view = line.Rotation("from");
        tilt = float.DegreesToRadians(line.Number("tilt"));
        isMirrored = line.Flag("m");
    }

    public override void Apply(Surface surface)
    {
        Cast(surface, 1);
        if (isMirrored)
            Cast(surface, -1);
    }

    /// <summary>
    /// Two triangles a square, doubled for the mirrored copy, however many the piece has.
    /// </summary>
    public override float EstimateTriangles(float bare) =>
        divisions * divisions * (isMirrored ? 4 : 2);

    void Cast(Surface surface, int side)
    {
        var flip = new Vector3(side, 1, 1);
        var towardsViewer = Vector3.TransformNormal(Vector3.UnitZ, view) * flip;
        // The start is turned along with the view, so the centre's x,y are measured as seen from
        // that direction.
        var origin = Vector3.Transform(new Vector3(center, StandOff), view) * flip;
        var middle =
            new SurfaceProbe(surface).Cast(origin, -towardsViewer)
            ?? throw line.Error("expected a centre x,y that lies on the piece above");

        // Leaning the cast towards the viewer keeps an eye from sliding round the cheek.
        var outward = (middle.Normal + towardsViewer * 0.3f).Normalized();
        var upright = Shaping.SquareTo(
            outward,
            Vector3.TransformNormal(Vector3.UnitY, view) * flip
        );
        // A mirror image leans the other way, hence the sign on the tilt.
        var up = Vector3.Transform(upright, Quaternion.CreateFromAxisAngle(outward, tilt * side));
        // Worked out afresh on each side, not flipped, so both patches wind alike and IsFlipped
        // mirrors the picture instead. For an outward of +z and an up of +y, this is -x.
        var right = Vector3.Cross(outward, up);
        var probe = new SurfaceProbe(surface, middle.Position, size.Length());

        var patch = new Surface();
        for (int row = 0; row <= divisions; row++)
        for (int column = 0; column <= divisions; column++)
        {
            var place = new Vector2(column, row) / divisions;
            var flat =
                middle.Position
                + right * size.X * (place.X - 0.5f)
                + up * size.Y * (0.5f - place.Y);
            // Near a rim the ray can pass the piece by, so the nearest point is tried next, and
            // the middle last, which leaves no hole in the grid.
            var point =
                probe.Cast(flat + outward * size.Length(), -outward)
                ?? probe.Nearest(flat)
                ?? middle;
            patch.Add(
                point with
                {
                    Position = point.Position + point.Normal * Lift,
                    Place = place,
                }
            );
        }
        patch.JoinGrid(0, divisions + 1, divisions + 1);

        // Drawings show the eye on the viewer's right, which is the body's left.
        surface.Patches.Add((art with { IsFlipped = center.X * side > 0 }, patch));
    }
}

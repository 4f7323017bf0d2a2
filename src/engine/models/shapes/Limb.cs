/*
 * Gives a limb as a field: the distance to a chain of tapering segments, negative inside. The
 * constructor samples a curve through position and radius together, then Join turns each pair of
 * neighbouring samples into a segment with its constants worked out beforehand. Measure takes the
 * least distance over them.
 */
namespace Vexlor.Engine.Models;

/// <summary>A tapering sausage along a curve, each of whose points has a radius.</summary>
sealed class Limb : Solid
{
    const int SegmentsPerBend = 5;
    const float SteepestTaper = 0.95f;

    readonly record struct Segment(
        Vector3 Start,
        Vector3 Direction,
        float Length,
        float Radius,
        float Taper,
        float Lean
    );

    readonly Segment[] segments;

    public Limb(Statement line)
        : base(line)
    {
        var numbers = line.Numbers;
        line.Expect(
            numbers.Count >= 8 && numbers.Count % 4 == 0,
            "two or more points x,y,z,radius"
        );
        Vector4[] controls = [.. numbers.Chunk(4).Select(point => new Vector4(point))];
        // Two points need one straight segment, and each further point adds five: three points
        // give 6 segments and 7 joints.
        int count = 1 + (controls.Length - 2) * SegmentsPerBend;
        var joints = Enumerable
            .Range(0, count + 1)
            .Select(index => Shaping.Bezier(controls, index / (float)count))
            .ToArray();

        segments = [.. joints.Zip(joints.Skip(1), Join)];
        OwnExtent = Extent.Of(
            joints.Select(joint => Extent.Around(joint.AsVector3(), new(joint.W)))
        );
        Root = controls[0].AsVector3();
    }

    static Segment Join(Vector4 start, Vector4 end)
    {
        var span = (end - start).AsVector3();
        // Keeps the divisions below finite when two joints coincide.
        float length = MathF.Max(span.Length(), 1e-5f);
        float taper = (end.W - start.W) / length;
        // The taper is the sine of the cone's half angle, and Lean its tangent. Radii 0.10 to 0.04
        // over a length of 0.3 give a taper of -0.2 and a lean of about -0.204. The clamp keeps
        // the root above zero.
        float sine = Math.Clamp(taper, -SteepestTaper, SteepestTaper);
        return new(
            start.AsVector3(),
            span / length,
            length,
            start.W,
            taper,
            sine / MathF.Sqrt(1 - sine * sine)
        );
    }

    protected override float Measure(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly var segment in segments.AsSpan())
        {
            var offset = point - segment.Start;
            float along = Vector3.Dot(offset, segment.Direction);
            // Rounding can push the difference just below zero, whose root would be NaN.
            float across = MathF.Sqrt(float.MaxNative(0, offset.LengthSquared() - along * along));
            // The nearest part of a cone's skin lies towards its thicker end, so the foot of the
            // perpendicular is shifted by the lean. Clamping it to the segment gives round ends.
            along = float.ClampNative(along + across * segment.Lean, 0, segment.Length);
            nearest = float.MinNative(
                nearest,
                (offset - segment.Direction * along).Length()
                    - segment.Radius
                    - segment.Taper * along
            );
        }
        return nearest;
    }
}

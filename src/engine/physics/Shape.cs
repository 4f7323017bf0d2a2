using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vexlor.Engine.Physics;

/// <summary>
/// A box with rounded edges, in world space. With no radius it is a box, with no extents a sphere, and
/// with one extent a capsule.
/// </summary>
readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
    : ISupportMappable
{
    public Shape Moved(Vector3 by) => this with { Center = Center + by };

    public JBoundingBox BoundsWith(Vector3 margin)
    {
        var reach =
            margin
            + new Vector3(Radius)
            + Vector3.Abs(Vector3.Transform(Vector3.UnitX * Extents, Rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * Extents, Rotation))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * Extents, Rotation));
        return new(Center - reach, Center + reach);
    }

    public Contact ContactWith(in Shape other)
    {
        // Measuring between the cores and taking the radii off afterwards is exact, where a search over
        // curved surfaces only comes close. Our own centre is the origin, to keep precision far out on a map.
        var (core, otherCore) = (this with { Radius = 0 }, other with { Radius = 0 });
        var offset = other.Center - Center;
        if (
            NarrowPhase.Distance(
                core,
                otherCore,
                Rotation,
                other.Rotation,
                JVector.Zero,
                offset,
                out _,
                out var point,
                out var toward,
                out float distance
            )
        )
            return new(
                Center + (Vector3)(point - toward * other.Radius),
                -toward,
                distance - Radius - other.Radius
            );

        return NarrowPhase.Collision(
            this,
            other,
            Rotation,
            other.Rotation,
            JVector.Zero,
            offset,
            out _,
            out point,
            out toward,
            out float depth
        )
            ? new(Center + (Vector3)point, -toward, -depth)
            : new(Center, Vector3.UnitY, 0);
    }

    public bool Overlaps(in Shape other) =>
        NarrowPhase.Overlap(
            this,
            other,
            Rotation,
            other.Rotation,
            JVector.Zero,
            other.Center - Center
        );

    /// <summary>A ray that starts inside the shape misses it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(
            this,
            Rotation,
            JVector.Zero,
            origin - Center,
            direction,
            out distance,
            out var surface
        );
        normal = surface;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Extents, direction);
        result = Radius > 0 ? corner + (Vector3)JVector.NormalizeSafe(direction) * Radius : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

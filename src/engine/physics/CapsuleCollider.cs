/*
 * Builds a capsule Shape as a core segment along Direction, thickened by a radius.
 */
namespace Vexlor.Engine.Physics;

public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    public Axis Direction
    {
        get;
        set => Resize(ref field, value);
    } = Axis.Y;

    private protected override Shape ShapeAt(Vector3 center, Vector3 scale)
    {
        int along = (int)Direction;
        // The larger scale across the axis wins, keeping the section round.
        float radius = Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var extents = Vector3.Zero;
        // Half height less the cap, 2 / 2 - 0.5 = 0.5 by default; at zero a sphere remains.
        extents[along] = Math.Max(0, Height * scale[along] / 2 - radius);
        return new(center, Object.Rotation, extents, radius);
    }
}

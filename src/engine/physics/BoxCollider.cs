/*
 * Builds a box Shape from scaled half extents with zero radius; Abs makes negative sizes positive.
 */
namespace Vexlor.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Shape ShapeAt(Vector3 center, Vector3 scale) =>
        new(center, Object.Rotation, Vector3.Abs(Size) * scale / 2, 0);
}

/*
 * Gives a collider a round, unrotated shape.
 */
namespace Vexlor.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>
    /// The largest scale axis wins: radius 0.5 at scale (1, 3, 2) becomes 1.5.
    /// </summary>
    private protected override Shape ShapeAt(Vector3 center, Vector3 scale) =>
        new(
            center,
            Quaternion.Identity,
            Vector3.Zero,
            Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))
        );
}

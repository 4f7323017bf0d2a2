/*
 * Carries what a ray struck, where, and how far along.
 */
namespace Vexlor.Engine.Physics;

public readonly record struct RaycastHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Distance
);

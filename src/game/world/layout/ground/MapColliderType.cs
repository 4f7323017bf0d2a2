/*
 * Tells which measures of a MapColliderDataConfig count: size, radius, or radius with height and
 * direction.
 */
namespace Vexlor.Game.World;

public enum MapColliderType
{
    Box,
    Sphere,
    Capsule,
}

/*
 * Members double as Vector3 component indices: X 0, Y 1, Z 2.
 */
namespace Vexlor.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}

/*
 * Finds points along a line, with distance counted in lengths of Direction, which is not
 * normalized here.
 */
namespace Vexlor.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

namespace Vexlor.Engine.Animation;

/// <summary>An ellipsoid that stands for some of the flesh on a bone, in the space of the model at rest.</summary>
public readonly record struct Lump(Vector3 Center, Vector3 Radii)
{
    /// <summary>The height of its underside once its bone has moved it.</summary>
    public float Bottom(in Matrix4x4 matrix) =>
        Vector3.Transform(Center, matrix).Y
        - (new Vector3(matrix.M12, matrix.M22, matrix.M32) * Radii).Length();
}

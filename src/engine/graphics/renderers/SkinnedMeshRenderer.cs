namespace Vexlor.Engine.Graphics;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public class SkinnedMeshRenderer(Mesh? mesh = null, params Material[] materials)
    : MeshRenderer(mesh, materials)
{
    public const int MaxBones = 32;

    /// <summary>
    /// For each bone, what takes a vertex from its rest position to its posed one, within the object.
    /// An animator may write into the array, and renderers may share it. With none, the mesh is at rest.
    /// </summary>
    public Matrix4x4[] Bones
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBones);
            field = value;
        }
    } = [];

    protected override Matrix4x4[]? Pose => Bones.Length > 0 ? Bones : null;
}

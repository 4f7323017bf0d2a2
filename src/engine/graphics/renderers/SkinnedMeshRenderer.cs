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

    /// <summary>
    /// Where the body is drawn in its pose now, on the camera's viewport (0 to 1 from the bottom left),
    /// from the outline of what each bone carries, moved with the bone. None without a mesh, or with a
    /// point behind the eye.
    /// </summary>
    public Rect? SeenBy(Camera camera)
    {
        if (Mesh is null)
            return null;
        var hulls = Mesh.BoneHulls;
        var placement = Object.LocalToWorld;
        var (low, high) = (
            new Vector2(float.PositiveInfinity),
            new Vector2(float.NegativeInfinity)
        );
        for (int bone = 0; bone < hulls.Length; bone++)
        {
            var carried = (bone < Bones.Length ? Bones[bone] : Matrix4x4.Identity) * placement;
            foreach (var point in hulls[bone])
            {
                var seen = camera.WorldToViewport(Vector3.Transform(point, carried));
                if (seen.Z <= 0)
                    return null;
                low = Vector2.Min(low, new(seen.X, seen.Y));
                high = Vector2.Max(high, new(seen.X, seen.Y));
            }
        }
        return float.IsFinite(low.X) ? Rect.FromMinMax(low, high) : null;
    }
}

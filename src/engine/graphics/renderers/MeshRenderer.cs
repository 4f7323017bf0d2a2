namespace Vexlor.Engine.Graphics;

/// <summary>Draws a mesh at its object, with a material for each sub-mesh.</summary>
public class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Renderer
{
    const float SecondsToSettle = 2;

    Matrix4x4? lastPlacement;
    float settlesAt;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The last one serves any further sub-meshes.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>The first sub-mesh's material.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A coarser mesh on the same bones that casts the shadow in place of <see cref="Mesh"/>: the
    /// shadow map is too coarse to show the difference.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Takes the vertices as world positions, wherever the object is: for particles and trails.</summary>
    public bool InWorldSpace { get; set; }

    protected virtual Matrix4x4[]? Pose => null;

    public override void Submit(RenderQueue queue)
    {
        if (Mesh is null)
            return;

        var upright = InWorldSpace ? Matrix4x4.Identity : Object.LocalToWorld;
        bool moving = Pose is not null || HasMovedLately(upright);
        // The shadow of a leaning figure would part from its feet, so it is cast upright.
        if (CastsShadow)
        {
            var caster = ShadowMesh ?? Mesh;
            for (int subMesh = 0; subMesh < caster.SubMeshCount; subMesh++)
                queue.AddShadow(ItemOf(caster, subMesh, upright), moving);
        }
        for (int subMesh = 0; subMesh < Mesh.SubMeshCount; subMesh++)
        {
            var item = ItemOf(Mesh, subMesh, upright);
            if (
                item.Material.Shading is Shading.Actor or Shading.Decal
                && Object.GetInParent<LeanBack>() is { Enabled: true } lean
            )
                item.Placement *= lean.Towards(queue.View);
            queue.Add(item);
        }
    }

    DrawItem ItemOf(Mesh mesh, int subMesh, Matrix4x4 placement) =>
        new(mesh, MaterialOf(subMesh), placement)
        {
            SubMesh = subMesh,
            Bones = Pose,
            Tint = Tint,
            Order = Order,
        };

    Material MaterialOf(int subMesh) =>
        Materials.Length == 0
            ? Material.Scenery
            : Materials[Math.Min(subMesh, Materials.Length - 1)];

    bool HasMovedLately(Matrix4x4 placement)
    {
        if (lastPlacement is { } last && last != placement)
            settlesAt = Time.RealSeconds + SecondsToSettle;
        lastPlacement = placement;
        return Time.RealSeconds < settlesAt;
    }
}

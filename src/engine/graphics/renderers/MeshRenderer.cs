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

    /// <summary>Takes the vertices as world positions, wherever the object is: for particles and trails.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>
    /// Thins out where it stands in front of the figure that the view reveals, as scenery always does: for a body
    /// that may have to stand before that figure, and must never hide it.
    /// </summary>
    public bool ThinsOverReveal { get; set; }

    protected virtual Matrix4x4[]? Pose => null;

    /// <summary>What casts the shadow, sub-mesh by sub-mesh: the mesh itself, unless a coarser one will do.</summary>
    protected virtual Mesh? ShadowMesh => Mesh;

    public override void Submit(RenderQueue queue)
    {
        if (Mesh is null)
            return;

        var upright = InWorldSpace ? Matrix4x4.Identity : Object.LocalToWorld;
        bool moving = Pose is not null || HasMovedLately(upright);
        for (int subMesh = 0; subMesh < Mesh.SubMeshCount; subMesh++)
        {
            var item = new DrawItem(Mesh, MaterialOf(subMesh), upright)
            {
                SubMesh = subMesh,
                Bones = Pose,
                Tint = Tint,
                Order = Order,
                ThinsOverReveal = ThinsOverReveal,
            };
            // The shadow of a leaning figure would part from its feet.
            if (CastsShadow && ShadowMesh is { } caster && subMesh < caster.SubMeshCount)
                queue.AddShadow(item with { Mesh = caster }, moving);
            if (
                item.Material.Shading is Shading.Actor or Shading.Decal
                && Object.GetInParent<LeanBack>() is { Enabled: true } lean
            )
                item.Placement *= lean.Towards(queue.View);
            queue.Add(item);
        }
    }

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

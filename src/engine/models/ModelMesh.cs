namespace Vexlor.Engine.Models;

/// <summary>A meshed model. The first sub-mesh is its body; the second, if it has any, its decals.</summary>
public sealed class ModelMesh
{
    readonly DecalSheet? decals;

    internal ModelMesh(Mesh mesh, DecalSheet? decals)
    {
        Mesh = mesh;
        this.decals = decals;
    }

    public Mesh Mesh { get; }

    public Material? DecalMaterial(Expression expression) => decals?.MaterialFor(expression);
}

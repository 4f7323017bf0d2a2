namespace Vexlor.Game.World;

/// <summary>The root of a template whose parts a drawer can read, to merge them in place of copying it.</summary>
public abstract class MergeableTemplate : Component
{
    protected abstract List<MeshRenderer> Parts { get; }

    public MeshRenderer GetMeshRendererIndex(int index) => Parts[index];

    public Mesh GetMeshFilterIndex(int index) => Parts[index].Mesh!;

    public Material[] GetMeshRendererMatsIndex(int index) => Parts[index].Materials;

    public int GetTrisIndex(int index) => GetMeshFilterIndex(index).TriangleCount;

    public int GetVertIndex(int index) => GetMeshFilterIndex(index).Vertices.Length;

    public Matrix4x4 GetLocalToWorldMatrix(int index) => Parts[index].Object.LocalToWorld;

    protected void Place(Vector3 position, Vector3 angles, Vector3 scale)
    {
        Object.LocalPosition = position;
        Object.LocalEulerAngles = angles;
        Object.LocalScale = scale;
    }
}

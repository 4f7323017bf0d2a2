namespace Vexlor.Game.World;

/// <summary>The root of a ground tile's template.</summary>
public class MapLayoutTileGameObject : Component
{
    public TileCombineMode tileCombineMode;

    /// <summary>The object that carries the tile's renderer.</summary>
    public SceneObject tileTransform = null!;

    MeshRenderer? _mr;

    public MeshRenderer GetMeshRenderer() => _mr ??= tileTransform.Get<MeshRenderer>()!;

    public Mesh GetMeshFilter() => GetMeshRenderer().Mesh!;

    public int GetTris() => GetMeshFilter().TriangleCount;

    public int GetVerts() => GetMeshFilter().Vertices.Length;

    public Matrix4x4 GetLocalToWorldMatrix() => tileTransform.LocalToWorld;
}

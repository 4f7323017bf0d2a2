using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>Gathers vertices, triangles, simple solids and other meshes into one mesh.</summary>
public sealed partial class MeshBuilder
{
    readonly List<List<int>> subMeshes =
    [
        [],
    ];

    public List<Vertex> Vertices { get; } = [];

    /// <summary>The triangles of the current <see cref="SubMesh"/>.</summary>
    public List<int> Indices => subMeshes[SubMesh];

    /// <summary>The sub-mesh that new triangles join.</summary>
    public int SubMesh
    {
        get;
        set
        {
            while (subMeshes.Count <= value)
                subMeshes.Add([]);
            field = value;
        }
    }

    /// <summary>The outline given to new vertices, unless they are added whole.</summary>
    public float Outline { get; set; }

    /// <summary>The glow given to new vertices, unless they are added whole.</summary>
    public float Glow { get; set; }

    public int Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        Add(new Vertex(position, normal, color, uv) { Outline = Outline, Glow = Glow });

    public void Triangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a placed copy of a mesh, keeping its sub-meshes apart from the current one on.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        int firstVertex = AppendVertices(mesh.Vertices, placement, tint ?? Color.White);
        bool mirrored = placement.GetDeterminant() < 0;
        int firstSubMesh = SubMesh;
        for (int part = 0; part < mesh.SubMeshCount; part++)
        {
            SubMesh = firstSubMesh + part;
            var indices = mesh.Indices(part);
            for (int first = 0; first < indices.Length; first += 3)
                Triangle(
                    firstVertex + indices[first],
                    firstVertex + indices[first + (mirrored ? 2 : 1)],
                    firstVertex + indices[first + (mirrored ? 1 : 2)]
                );
        }
        SubMesh = firstSubMesh;
        return this;
    }

    public Mesh Build() => WriteTo(new Mesh());

    /// <summary>Refills a mesh that changes from frame to frame, without allocating.</summary>
    public Mesh WriteTo(Mesh mesh)
    {
        mesh.Clear();
        mesh.SetVertices(CollectionsMarshal.AsSpan(Vertices));
        for (int part = 0; part < subMeshes.Count; part++)
            mesh.SetIndices(CollectionsMarshal.AsSpan(subMeshes[part]), part);
        return mesh;
    }

    public void Clear()
    {
        Vertices.Clear();
        foreach (var indices in subMeshes)
            indices.Clear();
        SubMesh = 0;
    }

    /// <summary>Unlike a direction, a normal must never be zero, however small its triangle.</summary>
    internal static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() < 1e-24f ? Vector3.UnitY : Vector3.Normalize(vector);

    int AppendVertices(ReadOnlySpan<Vertex> source, Matrix4x4 placement, Color tint)
    {
        int first = Vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        foreach (ref readonly var vertex in source)
            Vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, turnNormals)),
                    Color = vertex.Color * tint,
                }
            );
        return first;
    }
}

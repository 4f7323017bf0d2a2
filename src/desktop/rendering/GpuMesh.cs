/*
 * Holds one mesh's vertices and indices in graphics buffers and draws a sub-mesh whole or only its
 * outlined part. HasOutline and Draw both go through Range, which uploads the mesh again when its
 * version differs from the last one copied. Upload sorts triangles through one static list, so two
 * uploads must not run at once.
 */
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>A mesh's copy, with each sub-mesh's outlined triangles first so that the outline pass can stop early.</summary>
sealed class GpuMesh(GL gl) : IDisposable
{
    static readonly List<int> Reordered = [];

    readonly VertexBuffers<Vertex> buffers = new(
        gl,
        (3, GLEnum.Float),
        (3, GLEnum.Float),
        (4, GLEnum.Float),
        (2, GLEnum.Float),
        (1, GLEnum.Float),
        (1, GLEnum.Float),
        (2, GLEnum.Int),
        (1, GLEnum.Float)
    );
    /// <summary>
    /// Counted in indices, not triangles: a first sub-mesh of 5 triangles, 2 of them outlined, is
    /// kept as (0, 6, 15), and the next starts at 15.
    /// </summary>
    readonly List<(int First, int Outlined, int Count)> subMeshes = [];
    int? version;

    // The mesh is handed in at each use rather than kept, so that a copy never keeps its mesh alive.
    public bool HasOutline(Mesh source, int subMesh) => Range(source, subMesh).Outlined > 0;

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Mesh source, int subMesh, bool outlinedOnly)
    {
        var range = Range(source, subMesh);
        int count = outlinedOnly ? range.Outlined : range.Count;
        buffers.Draw(range.First, count);
        return count / 3;
    }

    public void Dispose() => buffers.Dispose();

    (int First, int Outlined, int Count) Range(Mesh source, int subMesh)
    {
        if (version != source.Version)
            Upload(source);
        return subMeshes[subMesh];
    }

    void Upload(Mesh source)
    {
        subMeshes.Clear();
        Reordered.Clear();
        for (int subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            int first = Reordered.Count;
            int outlined = TakeTriangles(source, subMesh, outlined: true);
            int plain = TakeTriangles(source, subMesh, outlined: false);
            subMeshes.Add((first, outlined, outlined + plain));
        }

        // The version is null only until the first upload ends, so a mesh that has changed since
        // is marked for the driver as often rewritten.
        var usage = version is null ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        buffers.SetVertices(source.Vertices, usage);
        buffers.SetIndices(Reordered, usage);
        version = source.Version;
    }

    static int TakeTriangles(Mesh source, int subMesh, bool outlined)
    {
        var vertices = source.Vertices;
        var indices = source.Indices(subMesh);
        int before = Reordered.Count;
        // Takes three indices a turn and drops one or two left over. The test reads as (sum > 0)
        // == outlined, so the two calls for a sub-mesh split its triangles with none lost or
        // doubled.
        for (; indices is [var a, var b, var c, .. var rest]; indices = rest)
            if (vertices[a].Outline + vertices[b].Outline + vertices[c].Outline > 0 == outlined)
                Reordered.AddRange(a, b, c);
        return Reordered.Count - before;
    }
}

using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>A mesh's copy, with each sub-mesh's outlined triangles first so that the outline pass can stop early.</summary>
sealed class GpuMesh(GL gl, Mesh source) : IDisposable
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
    readonly List<(int First, int Outlined, int Count)> subMeshes = [];
    int? version;

    public bool HasOutline(int subMesh) => Range(subMesh).Outlined > 0;

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(int subMesh, bool outlinedOnly)
    {
        var range = Range(subMesh);
        int count = outlinedOnly ? range.Outlined : range.Count;
        buffers.Draw(range.First, count);
        return count / 3;
    }

    public void Dispose() => buffers.Dispose();

    (int First, int Outlined, int Count) Range(int subMesh)
    {
        if (version != source.Version)
            Upload();
        return subMeshes[subMesh];
    }

    void Upload()
    {
        subMeshes.Clear();
        Reordered.Clear();
        for (int subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            int first = Reordered.Count;
            int outlined = TakeTriangles(source.Indices(subMesh), outlined: true);
            int plain = TakeTriangles(source.Indices(subMesh), outlined: false);
            subMeshes.Add((first, outlined, outlined + plain));
        }

        var usage = version is null ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        buffers.SetVertices(source.Vertices, usage);
        buffers.SetIndices(Reordered, usage);
        version = source.Version;
    }

    int TakeTriangles(ReadOnlySpan<int> indices, bool outlined)
    {
        var vertices = source.Vertices;
        int before = Reordered.Count;
        for (; indices is [var a, var b, var c, .. var rest]; indices = rest)
            if (vertices[a].Outline + vertices[b].Outline + vertices[c].Outline > 0 == outlined)
                Reordered.AddRange(a, b, c);
        return Reordered.Count - before;
    }
}

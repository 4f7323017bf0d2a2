using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>
/// Vertices shared by one or more lists of triangles, each drawn with a material of its own.
/// A triangle (a, b, c) faces along Cross(b - a, c - a), so it runs clockwise seen from the front.
/// It can be made on any thread and, like a texture, needs no disposing.
/// </summary>
public sealed class Mesh
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> subMeshes = [];
    int boundsVersion = -1;
    Bounds?[] boneBounds = [];
    int boneBoundsVersion = -1;
    Vector3[][] boneHulls = [];
    int boneHullsVersion = -1;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        SetVertices(vertices);
        SetIndices(indices);
    }

    public string Name { get; set; } = "";

    /// <summary>Rises with every change, which tells the host to copy the mesh again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public int SubMeshCount => subMeshes.Count;
    public int TriangleCount => subMeshes.Sum(indices => indices.Count) / 3;

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (field, boundsVersion) = (Measure(), Version);
            return field;
        }
    }

    /// <summary>
    /// The bounds in a pose, from each bone's rest bounds moved with it. A vertex that two bones
    /// share lies between the places that each would take it to, so within the box of both.
    /// </summary>
    /// <param name="bones">As <see cref="DrawItem.Bones"/>: a bone past its end stays at rest.</param>
    public Bounds PosedBounds(ReadOnlySpan<Matrix4x4> bones)
    {
        if (boneBoundsVersion != Version)
            (boneBounds, boneBoundsVersion) = (MeasureBones(), Version);

        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (int bone = 0; bone < boneBounds.Length; bone++)
        {
            if (boneBounds[bone] is not { } rest)
                continue;
            var placed = rest.Placed(bone < bones.Length ? bones[bone] : Matrix4x4.Identity);
            (min, max) = (Vector3.Min(min, placed.Min), Vector3.Max(max, placed.Max));
        }
        return boneBounds.Length == 0 ? default : new(min, max);
    }

    /// <summary>
    /// For each bone, the vertices that it carries furthest out along each of 26 ways (the axes and
    /// the diagonals between them), at rest; empty for a bone that carries none. Moved with their bones,
    /// they outline a pose almost as closely as every vertex would: a box to a bone, seen at a slant,
    /// stood its far top corner well over the real top of a body.
    /// </summary>
    public ReadOnlySpan<Vector3[]> BoneHulls
    {
        get
        {
            if (boneHullsVersion != Version)
                (boneHulls, boneHullsVersion) = (MeasureHulls(), Version);
            return boneHulls;
        }
    }

    public ReadOnlySpan<int> Indices(int subMesh = 0) =>
        CollectionsMarshal.AsSpan(subMeshes[subMesh]);

    /// <summary>The vertices, to be changed in place before the next frame is drawn.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Copies into storage that is kept, so refilling a mesh each frame allocates nothing.</summary>
    public void SetVertices(ReadOnlySpan<Vertex> source)
    {
        CollectionsMarshal.SetCount(vertices, source.Length);
        source.CopyTo(EditVertices());
    }

    public void SetIndices(ReadOnlySpan<int> source, int subMesh = 0)
    {
        while (subMeshes.Count <= subMesh)
            subMeshes.Add([]);

        CollectionsMarshal.SetCount(subMeshes[subMesh], source.Length);
        source.CopyTo(CollectionsMarshal.AsSpan(subMeshes[subMesh]));
        Version++;
    }

    public void Clear()
    {
        vertices.Clear();
        foreach (var indices in subMeshes)
            indices.Clear();
        Version++;
    }

    /// <summary>Points each normal along the area-weighted mean of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var all = EditVertices();
        foreach (ref var vertex in all)
            vertex.Normal = Vector3.Zero;

        foreach (var indices in subMeshes)
            for (int first = 0; first < indices.Count; first += 3)
            {
                ref var a = ref all[indices[first]];
                ref var b = ref all[indices[first + 1]];
                ref var c = ref all[indices[first + 2]];
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                a.Normal += facing;
                b.Normal += facing;
                c.Normal += facing;
            }

        foreach (ref var vertex in all)
            vertex.Normal = MeshBuilder.UnitOrUp(vertex.Normal);
    }

    static readonly Vector3[] HullWays =
    [
        .. from x in new[] { -1, 0, 1 }
        from y in new[] { -1, 0, 1 }
        from z in new[] { -1, 0, 1 }
        where (x, y, z) != (0, 0, 0)
        select new Vector3(x, y, z),
    ];

    Vector3[][] MeasureHulls()
    {
        int count = vertices.Count == 0 ? 0 : vertices.Max(VertexBones) + 1;
        var hulls = new Vector3[count][];
        var furthest = new float[count, HullWays.Length];
        foreach (ref readonly var vertex in Vertices)
        {
            Include(vertex.Bone, vertex.Position);
            if (vertex.SecondWeight > 0)
                Include(vertex.SecondBone, vertex.Position);
        }
        for (int bone = 0; bone < count; bone++)
            hulls[bone] ??= [];
        return hulls;

        void Include(int bone, Vector3 position)
        {
            bool first = hulls[bone] is null;
            var hull = hulls[bone] ??= new Vector3[HullWays.Length];
            for (int way = 0; way < HullWays.Length; way++)
            {
                float reach = Vector3.Dot(position, HullWays[way]);
                if (first || reach > furthest[bone, way])
                    (furthest[bone, way], hull[way]) = (reach, position);
            }
        }
    }

    static int VertexBones(Vertex vertex) => Math.Max(vertex.Bone, vertex.SecondBone);

    Bounds?[] MeasureBones()
    {
        var measured = new Bounds?[vertices.Count == 0 ? 0 : vertices.Max(VertexBones) + 1];
        foreach (ref readonly var vertex in Vertices)
        {
            Include(vertex.Bone, vertex.Position);
            if (vertex.SecondWeight > 0)
                Include(vertex.SecondBone, vertex.Position);
        }
        return measured;

        void Include(int bone, Vector3 position) =>
            measured[bone] = measured[bone]?.Including(position) ?? new(position, position);
    }

    Bounds Measure()
    {
        if (vertices.Count == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new(min, max);
    }
}

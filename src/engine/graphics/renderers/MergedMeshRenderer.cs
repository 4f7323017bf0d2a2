/*
 * Collects placed meshes and bakes them into one when it is first needed. Submit measures the
 * pieces' bounds, asks the queue whether they are reached, and only then merges and lets the base
 * class draw. Mesh and bounds are kept for later frames until Include or Clear drops both.
 */
using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>
/// Draws many placed meshes as one. They are merged when they first come into view, so the parts
/// of a large map that nobody visits cost neither time nor memory.
/// </summary>
public sealed class MergedMeshRenderer : MeshRenderer
{
    /// <summary>
    /// Shared by all instances, so each merge clears it first and two merges must not run at once.
    /// </summary>
    static readonly MeshBuilder Workbench = new();

    readonly List<(Mesh Mesh, Matrix4x4 Placement)> pieces = [];
    Bounds? bounds;

    public string MeshName { get; set; } = "";

    public void Include(Mesh mesh, Matrix4x4 placement)
    {
        pieces.Add((mesh, placement));
        (Mesh, bounds) = (null, null);
    }

    public void Clear()
    {
        pieces.Clear();
        (Mesh, bounds) = (null, null);
    }

    public Mesh Merge()
    {
        if (Mesh is not null)
            return Mesh;

        Workbench.Clear();
        foreach (var (mesh, placement) in pieces)
            Workbench.Append(mesh, placement);
        // The piece with the most sub-meshes sets the count; Max would throw on an empty list.
        int subMeshes = pieces.Count == 0 ? 0 : pieces.Max(piece => piece.Mesh.SubMeshCount);

        Mesh = new() { Name = MeshName };
        Mesh.SetVertices(CollectionsMarshal.AsSpan(Workbench.Vertices));
        for (int subMesh = 0; subMesh < subMeshes; subMesh++)
        {
            Workbench.SubMesh = subMesh;
            Mesh.SetIndices(CollectionsMarshal.AsSpan(Workbench.Indices), subMesh);
        }
        return Mesh;
    }

    public override void Submit(RenderQueue queue)
    {
        if (
            pieces.Count == 0
            || !queue.Reaches(bounds ??= Measure(), Object.LocalToWorld, CastsShadow)
        )
            return;
        Merge();
        base.Submit(queue);
    }

    /// <summary>
    /// With no pieces the box would stay inside out and infinite, so Submit checks the count first.
    /// </summary>
    Bounds Measure()
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var (mesh, placement) in pieces)
        {
            var placed = mesh.Bounds.Placed(placement);
            (min, max) = (Vector3.Min(min, placed.Min), Vector3.Max(max, placed.Max));
        }
        return new(min, max);
    }
}

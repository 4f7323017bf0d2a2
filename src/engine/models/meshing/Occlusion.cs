/*
 * Tints each vertex by how close a part comes to a probe point set just off its surface, changing
 * the list in place, so a second call would darken it again.
 */
using System.Runtime.InteropServices;

namespace Vexlor.Engine.Models;

/// <summary>Darkens creases: vertices that have a part close in front of them.</summary>
static class Occlusion
{
    const float Reach = 0.11f;
    const float Open = 0.1f;
    static readonly Color Shade = new(0.8f, 0.72f, 0.8f);

    public static void Bake(List<Vertex> vertices, Model model)
    {
        var parts = model
            .Placements.Where(placement => placement.Piece is Part)
            .Select(placement =>
                (
                    (Part)placement.Piece,
                    Inverse(placement.Matrix),
                    placement.Scale,
                    placement.Extent
                )
            )
            .ToArray();
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            // Reach is a little more than Open, so over a flat stretch a vertex's own part is
            // about 0.11 away and causes no shade.
            var probe = vertex.Position + vertex.Normal * Reach;
            float clearance = Open;
            // The distance is measured in the part's own space, and the scale turns it back into
            // the model's units.
            foreach (var (part, inverse, scale, extent) in parts)
                if (extent.DistanceSquaredTo(probe) < Open * Open)
                    clearance = MathF.Min(
                        clearance,
                        part.Distance(Vector3.Transform(probe, inverse)) * scale
                    );
            // A glow of 1 keeps the full colour however tight the crease.
            vertex.Color *= Color.Lerp(
                Shade,
                Color.White,
                MathF.Max(vertex.Glow, Maths.SmoothStep(-0.02f, Open, clearance))
            );
        }
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}

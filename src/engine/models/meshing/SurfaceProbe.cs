/*
 * Answers ray and nearest-vertex queries on a surface. The constructor picks out the triangles
 * around a place once, and Cast and Nearest then search that selection. The selection holds
 * indices while the points are read from the surface at each call, so moved points are noticed but
 * triangles added later are not. Make a new probe after cutting the surface.
 */
namespace Vexlor.Engine.Models;

/// <summary>Finds points on a meshed surface, looking only at the triangles near a place.</summary>
sealed class SurfaceProbe
{
    readonly Surface surface;
    /// <summary>
    /// Three indices to a triangle, so a vertex shared by several triangles appears more than once.
    /// </summary>
    readonly List<int> corners = [];

    public SurfaceProbe(
        Surface surface,
        Vector3 near = default,
        float reach = float.PositiveInfinity
    )
    {
        this.surface = surface;
        var points = surface.PointSpan;
        var indices = surface.Indices;
        for (int start = 0; start < indices.Count; start += 3)
        {
            var (first, second, third) = (
                points[indices[start]].Position,
                points[indices[start + 1]].Position,
                points[indices[start + 2]].Position
            );
            var box = new Extent(
                Vector3.Min(first, Vector3.Min(second, third)),
                Vector3.Max(first, Vector3.Max(second, third))
            );
            // The box can be nearer than the triangle in it, so a few triangles too many may be
            // kept but none within reach is lost. The default reach is infinite and keeps them
            // all.
            if (box.DistanceSquaredTo(near) <= reach * reach)
                corners.AddRange(indices[start], indices[start + 1], indices[start + 2]);
        }
    }

    /// <summary>Where a ray first meets the outside of the surface.</summary>
    public SurfacePoint? Cast(Vector3 origin, Vector3 direction)
    {
        // Lets a ray that runs along the seam of two triangles hit despite rounding, rather than
        // slip between them.
        const float Slack = 1e-3f;
        var points = surface.PointSpan;
        SurfacePoint? hit = null;
        float nearest = float.MaxValue;
        for (int start = 0; start < corners.Count; start += 3)
        {
            ref var first = ref points[corners[start]];
            ref var second = ref points[corners[start + 1]];
            ref var third = ref points[corners[start + 2]];
            var (toSecond, toThird) = (
                second.Position - first.Position,
                third.Position - first.Position
            );
            var across = Vector3.Cross(direction, toThird);
            // Positive when the ray runs against the triangle's outward side. Triangles seen from
            // behind or edge-on are skipped, which also keeps the divisions below away from zero.
            float facing = Vector3.Dot(toSecond, across);
            if (facing < 1e-10f)
                continue;

            var offset = origin - first.Position;
            var upright = Vector3.Cross(offset, toSecond);
            // The shares of the second and third corner in the hit; the first has what is left of
            // 1. A hit in the middle has a third of each.
            float ofSecond = Vector3.Dot(offset, across) / facing;
            float ofThird = Vector3.Dot(direction, upright) / facing;
            // Counted in lengths of direction, so it is a true distance only if direction has
            // length 1.
            float distance = Vector3.Dot(toThird, upright) / facing;
            if (
                ofSecond < -Slack
                || ofThird < -Slack
                || ofSecond + ofThird > 1 + Slack
                || distance >= nearest
            )
                continue;

            nearest = distance;
            // Position and normal are worked out for the hit, but colour, glow and bones are those
            // of the first corner, not a blend.
            hit = first with
            {
                Position = origin + direction * distance,
                Normal = (
                    first.Normal * (1 - ofSecond - ofThird)
                    + second.Normal * ofSecond
                    + third.Normal * ofThird
                ).Normalized(),
            };
        }
        return hit;
    }

    /// <summary>
    /// Gives an existing vertex, not the closest place within a triangle, and null if no triangle
    /// was in reach.
    /// </summary>
    public SurfacePoint? Nearest(Vector3 place) =>
        corners.Count == 0
            ? null
            : surface.Points[
                corners.MinBy(index =>
                    Vector3.DistanceSquared(surface.Points[index].Position, place)
                )
            ];
}

namespace Vexlor.Engine.Models;

/// <summary>
/// Thins a surface out by folding vertices into their neighbours, flattest places first. Unlike a
/// coarser grid, this keeps a slim leg while it spends little on a broad back.
/// </summary>
sealed class Simplifier
{
    /// <summary>A little dislike of long edges keeps triangles even, which paint and joints need.</summary>
    const float LengthPenalty = 0.004f;
    const float LeastAgreement = 0.3f;
    const int Removed = -1;

    readonly SurfacePoint[] points;
    readonly int[] corners;
    readonly List<int>[] trianglesAt;

    /// <summary>For each vertex, the summed squared distance to the planes of all that it has taken in.</summary>
    readonly Matrix4x4[] quadrics;
    int triangles;

    Simplifier(Surface surface)
    {
        points = [.. surface.Points];
        corners = [.. surface.Indices];
        triangles = corners.Length / 3;
        trianglesAt = [.. points.Select(_ => new List<int>(8))];
        quadrics = [.. points.Select(QuadricOf)];
        for (int corner = 0; corner < corners.Length; corner++)
            trianglesAt[corners[corner]].Add(corner - corner % 3);
    }

    public static Surface Simplify(Surface surface, float shareToKeep)
    {
        var simplifier = new Simplifier(surface);
        int wanted = (int)(simplifier.triangles * shareToKeep);
        while (simplifier.triangles > wanted && simplifier.FoldCheapest(wanted)) { }
        return simplifier.Collect();
    }

    static Matrix4x4 QuadricOf(SurfacePoint point)
    {
        var plane = new Vector4(point.Normal, -Vector3.Dot(point.Normal, point.Position));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    /// <summary>One round: the cheaper edges fold, but no vertex twice, as its costs would be stale.</summary>
    bool FoldCheapest(int wanted)
    {
        var edges = new (int From, int To)[triangles * 3];
        float[] costs = new float[edges.Length];
        for (int corner = 0, edge = 0; corner < corners.Length; corner++)
            if (corners[corner] != Removed)
            {
                edges[edge] = (corners[corner], corners[corner - corner % 3 + (corner + 1) % 3]);
                costs[edge] = Cost(edges[edge].From, edges[edge].To);
                edge++;
            }
        Array.Sort(costs, edges);

        int before = triangles;
        bool[] touched = new bool[points.Length];
        foreach (var (from, to) in edges.AsSpan(0, edges.Length / 3))
            if (triangles > wanted && !touched[from] && !touched[to] && MayFold(from, to))
            {
                Fold(from, to);
                touched[from] = touched[to] = true;
            }
        return triangles < before;
    }

    float Cost(int from, int to)
    {
        var place = new Vector4(points[to].Position, 1);
        return Vector4.Dot(place, Vector4.Transform(place, quadrics[from] + quadrics[to]))
            + Vector3.DistanceSquared(points[from].Position, points[to].Position) * LengthPenalty;
    }

    /// <summary>Not if a triangle would be turned over, or away from the skin that it stands for.</summary>
    bool MayFold(int from, int to)
    {
        foreach (int start in trianglesAt[from])
        {
            var triangle = corners.AsSpan(start, 3);
            if (triangle[0] == Removed || triangle.Contains(to))
                continue;
            int own = triangle.IndexOf(from);
            ref var first = ref points[to];
            ref var second = ref points[triangle[(own + 1) % 3]];
            ref var third = ref points[triangle[(own + 2) % 3]];
            var facing = Vector3
                .Cross(second.Position - first.Position, third.Position - first.Position)
                .Normalized();
            if (
                Vector3.Dot(facing, first.Normal) < LeastAgreement
                || Vector3.Dot(facing, second.Normal) < LeastAgreement
                || Vector3.Dot(facing, third.Normal) < LeastAgreement
            )
                return false;
        }
        return true;
    }

    void Fold(int from, int to)
    {
        quadrics[to] += quadrics[from];
        foreach (int start in trianglesAt[from])
        {
            var triangle = corners.AsSpan(start, 3);
            if (triangle.Contains(to))
            {
                triangle.Fill(Removed);
                triangles--;
            }
            else if (triangle[0] != Removed)
            {
                triangle.Replace(from, to);
                trianglesAt[to].Add(start);
            }
        }
    }

    Surface Collect()
    {
        var surface = new Surface();
        int?[] moved = new int?[points.Length];
        foreach (int corner in corners)
            if (corner != Removed)
                surface.Indices.Add(moved[corner] ??= surface.Add(points[corner]));
        return surface;
    }
}

/*
 * Paints a region given by a signed field, negative inside, onto the mesh. Cut first refines the
 * triangles near the border, by halving long edges and then by splitting edges that a thin stripe
 * crosses. It then divides each triangle that still straddles the border into a painted and a bare
 * polygon. Through all this the distances list runs parallel to Points, so whatever adds a point
 * before the sides are settled must add its distance too.
 */
namespace Vexlor.Engine.Models;

partial class Surface
{
    const int EdgeSearchSteps = 6;
    const int NoSplit = -1;
    const int MostHalvings = 4;

    /// <summary>The longest edge that a paint's border may cross without the edge being halved first.</summary>
    public float Grain { get; set; } = float.MaxValue;

    /// <summary>
    /// Recolours where a field is below zero, splitting the triangles along its edge so that the
    /// edge stays sharp however coarse the mesh is.
    /// </summary>
    public void Cut(Func<Vector3, float> field, Func<SurfacePoint, SurfacePoint> recolor)
    {
        // One field value for each point, under the same index; both refining steps below lengthen
        // the two lists together.
        List<float> distances = [.. Points.Select(point => field(point.Position))];
        HalveLongEdges(field, distances);
        SplitWhereThin(field, distances);
        bool[] inside = [.. distances.Select(distance => distance < 0)];
        // Keyed with the inside end first, so two triangles that share an edge find the same
        // crossing whichever way they run along it.
        Dictionary<(int, int), int> crossings = [];
        List<int> painted = [];
        List<int> bare = [];
        // The old triangles are read from here while AddTriangle fills the fresh list.
        var whole = Indices;
        Indices = new(whole.Count * 5 / 4);
        for (int start = 0; start < whole.Count; start += 3)
        {
            painted.Clear();
            bare.Clear();
            for (int corner = 0; corner < 3; corner++)
            {
                int from = whole[start + corner];
                int to = whole[start + (corner + 1) % 3];
                (inside[from] ? painted : bare).Add(from);
                // Both polygons gather their corners in the triangle's own order, which keeps the
                // winding. With only corner a inside, painted becomes a and two crossings, and
                // bare becomes crossing, b, c, crossing.
                if (inside[from] == inside[to])
                    continue;
                var edge = inside[from] ? (from, to) : (to, from);
                if (!crossings.TryGetValue(edge, out int crossing))
                {
                    // The border gets two vertices in one place, the plain one at crossing and the
                    // recoloured one at crossing + 1. Sharing a single vertex would blend the
                    // colours across the neighbouring triangles. Nothing may be added between the
                    // two.
                    var point = FindCrossing(field, Points[edge.Item1], Points[edge.Item2]);
                    crossings[edge] = crossing = Add(point);
                    Add(recolor(point));
                }
                bare.Add(crossing);
                painted.Add(crossing + 1);
            }
            AddFan(painted);
            AddFan(bare);
        }
        // The array ends before the crossings, whose painted twins have already been recoloured,
        // so none is recoloured twice.
        for (int index = 0; index < inside.Length; index++)
            if (inside[index])
                Points[index] = recolor(Points[index]);
    }

    static SurfacePoint FindCrossing(
        Func<Vector3, float> field,
        SurfacePoint inside,
        SurfacePoint outside
    )
    {
        // A binary search: the steps are 0.25, 0.125 and so on down to 1/128, so the amount stays
        // between 1/128 and 127/128 and never lands on an end.
        float amount = 0.5f;
        for (int step = 0; step < EdgeSearchSteps; step++)
            amount +=
                (
                    field(Vector3.Lerp(inside.Position, outside.Position, amount)) < 0
                        ? 0.25f
                        : -0.25f
                ) / (1 << step);
        return SurfacePoint.Between(inside, outside, amount);
    }

    /// <summary>A box or a plate is a few great triangles, which would turn a curved border into a polygon.</summary>
    void HalveLongEdges(Func<Vector3, float> field, List<float> distances)
    {
        // Each pass can halve an edge once, so four bring a length of 1 down to 1/16 at best. A
        // Grain left at its default skips the work.
        for (int pass = 0; pass < MostHalvings && Grain < float.MaxValue; pass++)
        {
            int before = Points.Count;
            SplitEdges(
                field,
                distances,
                (from, to, length) =>
                    length > Grain && MathF.Abs(distances[from] + distances[to]) < length * 1.5f
                        ? 0.5f
                        : null
            );
            if (Points.Count == before)
                return;
        }
    }

    /// <summary>A stripe can slip between two vertices. Each edge that one crosses gets a vertex in it.</summary>
    void SplitWhereThin(Func<Vector3, float> field, List<float> distances) =>
        SplitEdges(
            field,
            distances,
            (from, to, length) =>
            {
                // Ends on different sides are left to Cut, which finds that crossing itself. Ends
                // whose mean distance is over twice the edge's length are too far off for a stripe
                // to matter.
                bool isInside = distances[from] < 0;
                if (
                    isInside != distances[to] < 0
                    || MathF.Abs(distances[from] + distances[to]) > length * 4
                )
                    return null;
                // The middle is tried first, as it gives the most even pieces.
                foreach (float amount in (ReadOnlySpan<float>)[0.5f, 0.25f, 0.75f])
                    if (
                        field(Vector3.Lerp(Points[from].Position, Points[to].Position, amount)) < 0
                        != isInside
                    )
                        return amount;
                return null;
            }
        );

    /// <summary>Puts a vertex in each edge for which, given its ends and length, a place is chosen.</summary>
    void SplitEdges(
        Func<Vector3, float> field,
        List<float> distances,
        Func<int, int, float, float?> choosePlace
    )
    {
        Dictionary<(int, int), int> splits = [];
        var whole = Indices;
        Indices = new(whole.Count * 5 / 4);
        for (int start = 0; start < whole.Count; start += 3)
        {
            var (first, second, third) = (whole[start], whole[start + 1], whole[start + 2]);
            Divide(
                first,
                second,
                third,
                SplitOf(first, second),
                SplitOf(second, third),
                SplitOf(third, first)
            );
        }

        int SplitOf(int one, int other)
        {
            // Sorting the ends gives both triangles on an edge the same key and the same
            // direction, so 0.25 means one place for both. Otherwise they would get different
            // vertices and the mesh would crack.
            var (from, to) = (Math.Min(one, other), Math.Max(one, other));
            float length = Vector3.Distance(Points[from].Position, Points[to].Position);
            if (choosePlace(from, to, length) is not { } amount)
                return NoSplit;
            if (splits.TryGetValue((from, to), out int split))
                return split;

            var point = SurfacePoint.Between(Points[from], Points[to], amount);
            distances.Add(field(point.Position));
            return splits[(from, to)] = Add(point);
        }
    }

    /// <summary>Adds a triangle, in pieces if there are vertices on the edges that follow its corners.</summary>
    void Divide(int first, int second, int third, int afterFirst, int afterSecond, int afterThird)
    {
        // Turning the corners keeps the winding and brings the split edges to the front, so that
        // one split lies after the first corner and two lie after the first and second. Two turns
        // are enough. One split then gives two triangles, two give three, and three give four.
        if (afterFirst == NoSplit && afterSecond == NoSplit && afterThird == NoSplit)
            AddTriangle(first, second, third);
        else if (afterFirst == NoSplit || afterSecond == NoSplit && afterThird != NoSplit)
            Divide(second, third, first, afterSecond, afterThird, afterFirst);
        else if (afterSecond == NoSplit)
            AddQuad(afterFirst, second, third, first);
        else
        {
            AddTriangle(afterFirst, second, afterSecond);
            AddTriangle(afterFirst, afterSecond, afterThird == NoSplit ? third : afterThird);
            AddTriangle(first, afterFirst, afterThird == NoSplit ? third : afterThird);
            if (afterThird != NoSplit)
                AddTriangle(afterSecond, third, afterThird);
        }
    }
}

namespace Vexlor.Engine.Models;

partial class Surface
{
    const int EdgeSearchSteps = 6;
    const int NoSplit = -1;

    /// <summary>
    /// Recolours where a field is below zero, splitting the triangles along its edge so that the
    /// edge stays sharp however coarse the mesh is.
    /// </summary>
    public void Cut(Func<Vector3, float> field, Func<SurfacePoint, SurfacePoint> recolor)
    {
        List<float> distances = [.. Points.Select(point => field(point.Position))];
        SplitWhereThin(field, distances);
        bool[] inside = [.. distances.Select(distance => distance < 0)];
        Dictionary<(int, int), int> crossings = [];
        List<int> painted = [];
        List<int> bare = [];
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
                if (inside[from] == inside[to])
                    continue;
                var edge = inside[from] ? (from, to) : (to, from);
                if (!crossings.TryGetValue(edge, out int crossing))
                {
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

    /// <summary>A stripe can slip between two vertices. Each edge that one crosses gets a vertex in it.</summary>
    void SplitWhereThin(Func<Vector3, float> field, List<float> distances)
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

        int SplitOf(int from, int to)
        {
            float length = Vector3.Distance(Points[from].Position, Points[to].Position);
            if (
                distances[from] < 0 != distances[to] < 0
                || MathF.Abs(distances[from] + distances[to]) > length * 4
            )
                return NoSplit;
            var edge = (Math.Min(from, to), Math.Max(from, to));
            if (splits.TryGetValue(edge, out int split))
                return split;

            foreach (float amount in (ReadOnlySpan<float>)[0.5f, 0.25f, 0.75f])
            {
                float distance = field(
                    Vector3.Lerp(Points[from].Position, Points[to].Position, amount)
                );
                if (distance < 0 == distances[from] < 0)
                    continue;
                distances.Add(distance);
                return splits[edge] = Add(SurfacePoint.Between(Points[from], Points[to], amount));
            }
            return splits[edge] = NoSplit;
        }
    }

    /// <summary>Adds a triangle, in pieces if there are vertices on the edges that follow its corners.</summary>
    void Divide(int first, int second, int third, int afterFirst, int afterSecond, int afterThird)
    {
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

using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Where the player's body fits on a map, sampled finely from the colliders of its layout.</summary>
public sealed class WalkGrid
{
    public const float BodyRadius = 0.3f;

    /// <summary>How far short of its goal a route may end.</summary>
    public const float NearEnough = 1.5f;

    /// <summary>
    /// Slimmer than the body, for judging where it cannot be: the real body slides through gaps that the
    /// samples only just miss, and such a judgement must err on its side.
    /// </summary>
    const float SqueezeRadius = BodyRadius / 2;

    const int SamplesPerCell = 4;
    const int LargestNook = SamplesPerCell * SamplesPerCell;
    const float BodyHeight = 1.2f;
    const float HighestStep = 0.25f;

    static readonly Vector2Int[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly CellArea samples;
    readonly float[] ground;
    readonly bool[] blocked;
    readonly float bodyRadius;

    /// <param name="obstacles">Further colliders that stand in the way.</param>
    public WalkGrid(AuthoredMap map, params IEnumerable<MapColliderDataConfig> obstacles)
        : this(map, BodyRadius, obstacles) { }

    WalkGrid(AuthoredMap map, float bodyRadius, IEnumerable<MapColliderDataConfig> obstacles)
    {
        this.bodyRadius = bodyRadius;
        var cells = map.Grid.Drawn.Grown(1);
        samples = new(cells.First * SamplesPerCell, cells.Last * SamplesPerCell);
        ground = new float[samples.Width * samples.Depth];
        blocked = new bool[ground.Length];
        Array.Fill(ground, float.NegativeInfinity);

        var byRole = map
            .Colliders.Concat(obstacles)
            .ToLookup(collider => collider.size.Y == Boundaries.FloorThickness);
        foreach (var floor in byRole[true])
            AddFloor(floor);
        foreach (var obstacle in byRole[false])
            AddObstacle(obstacle);
    }

    /// <summary>Everywhere that the player could have walked to from the ways into a map, squeezes and all.</summary>
    public static Reach Walkable(AuthoredMap map) =>
        new WalkGrid(map, SqueezeRadius, []).Flood(Entrances(map), MapFixtures.Jumps(map));

    /// <summary>Whether a body put down here stands on the ground, and in nothing.</summary>
    public bool Fits(Vector3 point) =>
        IsOpen(SampleAt(point))
        && Math.Abs(ground[IndexOf(SampleAt(point))] - point.Y) <= HighestStep;

    /// <summary>Everywhere that can be reached from some points, with each sample's steps from the nearest.</summary>
    /// <param name="jumps">Pairs of points that can be crossed between, either way.</param>
    public Reach Flood(
        IEnumerable<Vector3> starts,
        params IEnumerable<(Vector3 From, Vector3 To)> jumps
    )
    {
        var links = jumps
            .SelectMany(jump => new[] { jump, (From: jump.To, To: jump.From) })
            .ToLookup(jump => SampleAt(jump.From), jump => SampleAt(jump.To));
        var steps = starts
            .Select(SampleAt)
            .Where(IsOpen)
            .Distinct()
            .ToDictionary(start => start, _ => 0);
        var frontier = new Queue<Vector2Int>(steps.Keys);
        while (frontier.TryDequeue(out var here))
            foreach (var next in Neighbours(here).Concat(links[here].Where(IsOpen)))
                if (steps.TryAdd(next, steps[here] + 1))
                    frontier.Enqueue(next);
        return new(steps);
    }

    /// <summary>Everywhere that a walker can get to, who may have squeezed into a nook that the samples miss.</summary>
    public Reach ReachFrom(Vector3 walker) =>
        Around(walker, NearEnough)
            .Where(IsOpen)
            .Select(sample => Flood([PointOf(sample)]))
            .FirstOrDefault(reach => reach.Steps.Count > LargestNook, new([]));

    /// <summary>The corners of a way to the open ground nearest a goal; none if it cannot be walked to.</summary>
    public List<Vector2>? Route(Vector3 from, Vector3 to)
    {
        var reach = ReachFrom(from);
        if (
            Around(to, NearEnough).Where(reach.Steps.ContainsKey).Take(1).ToList() is not [var here]
        )
            return null;

        List<Vector2Int> trail = [here];
        while (reach.Steps[here] > 0)
            trail.Add(here = Neighbours(here).MinBy(next => reach.Steps[next]));

        // Pull the trail straight, from the walker's end.
        List<Vector2> corners = [];
        for (int at = trail.Count - 1; at > 0; )
        {
            int next = at - 1;
            while (next > 0 && IsClear(trail[at], trail[next - 1]))
                next--;
            corners.Add(PointOf(trail[at = next]).XZ());
        }
        return corners;
    }

    static IEnumerable<Vector3> Entrances(AuthoredMap map) =>
        map.IsRoom ? map.Areas.Select(area => area.localPosition) : [map["start"].Position];

    static Vector2Int SampleAt(Vector3 point) => MapGrid.CellAt(point.XZ() * SamplesPerCell);

    static Vector3 PointOf(Vector2Int sample) =>
        new Vector3(sample.X, 0, sample.Y) / SamplesPerCell;

    /// <summary>The samples within a distance, nearest first.</summary>
    static IEnumerable<Vector2Int> Around(Vector3 point, float distance) =>
        from sample in new CellArea(SampleAt(point), SampleAt(point))
            .Grown(Maths.CeilToInt(distance * SamplesPerCell))
            .Cells()
        let away = Vector2.Distance(PointOf(sample).XZ(), point.XZ())
        where away <= distance
        orderby away
        select sample;

    int IndexOf(Vector2Int sample) =>
        (sample.Y - samples.First.Y) * samples.Width + sample.X - samples.First.X;

    bool IsOpen(Vector2Int sample) =>
        samples.Contains(sample)
        && !blocked[IndexOf(sample)]
        && float.IsFinite(ground[IndexOf(sample)]);

    IEnumerable<Vector2Int> Neighbours(Vector2Int here) =>
        Steps
            .Select(step => here + step)
            .Where(next =>
                IsOpen(next)
                && Math.Abs(ground[IndexOf(next)] - ground[IndexOf(here)]) <= HighestStep
            );

    bool IsClear(Vector2Int from, Vector2Int to)
    {
        int count = 2 * (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
        return Enumerable
            .Range(1, count)
            .All(step =>
                IsOpen(SampleAt(Vector3.Lerp(PointOf(from), PointOf(to), step / (float)count)))
            );
    }

    IEnumerable<Vector2Int> SamplesUnder(MapColliderDataConfig collider)
    {
        var half = collider.size / 2 + new Vector3(collider.radius + bodyRadius);
        var bounds = new Bounds(-half, half).Placed(
            Maths.Pose(collider.center, Rotations.Euler(collider.localEulerAngles), Vector3.One)
        );
        return new CellArea(SampleAt(bounds.Min), SampleAt(bounds.Max))
            .Cells()
            .Where(samples.Contains);
    }

    void AddFloor(MapColliderDataConfig floor)
    {
        const float Seam = 0.01f;
        var rotation = Rotations.Euler(floor.localEulerAngles);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var top = floor.center + up * floor.size.Y / 2;
        foreach (var sample in SamplesUnder(floor))
        {
            var point = PointOf(sample);
            point.Y = Vector3.Dot(top - point, up) / up.Y;
            var local = Vector3.Abs(Vector3.Transform(point - top, Quaternion.Inverse(rotation)));
            if (local.X <= floor.size.X / 2 + Seam && local.Z <= floor.size.Z / 2 + Seam)
                ground[IndexOf(sample)] = Math.Max(ground[IndexOf(sample)], point.Y);
        }
    }

    void AddObstacle(MapColliderDataConfig obstacle)
    {
        var intoLocal = Quaternion.Inverse(Rotations.Euler(obstacle.localEulerAngles));
        float halfHeight = Math.Max(obstacle.size.Y, obstacle.height) / 2;
        foreach (var sample in SamplesUnder(obstacle))
        {
            var local = Vector3.Abs(
                Vector3.Transform(
                    PointOf(sample).WithY(ground[IndexOf(sample)] + BodyHeight / 2)
                        - obstacle.center,
                    intoLocal
                )
            );
            float away =
                Vector2.Max(local.XZ() - obstacle.size.XZ() / 2, Vector2.Zero).Length()
                - obstacle.radius;
            blocked[IndexOf(sample)] |= away < bodyRadius && local.Y < halfHeight + BodyHeight / 2;
        }
    }

    public sealed record Reach(Dictionary<Vector2Int, int> Steps)
    {
        public bool Comes(float within, Vector3 of) => Around(of, within).Any(Steps.ContainsKey);
    }
}

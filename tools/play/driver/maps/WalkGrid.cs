using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Where the player's body fits on a map, sampled finely from the colliders of its layout.</summary>
public sealed class WalkGrid
{
    public const float BodyRadius = HumanController.CapsuleRadius;

    /// <summary>How far short of its goal a route may end.</summary>
    public const float NearEnough = 1.5f;

    /// <summary>
    /// Slimmer than the body, for judging where it cannot be: the real body slides through gaps that the
    /// samples only just miss, and such a judgement must err on its side.
    /// </summary>
    const float SqueezeRadius = BodyRadius / 2;

    const int SamplesPerCell = WalkField.SamplesPerCell;
    const int LargestNook = SamplesPerCell * SamplesPerCell;

    readonly WalkField ground;

    /// <summary>The ways over the grid, as the guide arrow finds them over the map's ground.</summary>
    public WayField Ways => field ??= new(ground);

    /// <param name="obstacles">Further colliders that stand in the way.</param>
    public WalkGrid(AuthoredMap map, params IEnumerable<MapColliderDataConfig> obstacles)
        : this(map, BodyRadius, obstacles) { }

    WalkGrid(AuthoredMap map, float bodyRadius, IEnumerable<MapColliderDataConfig> obstacles)
    {
        var cells = map.Grid.Drawn.Grown(1);
        ground = new(map.Colliders.Concat(obstacles), bodyRadius, cells.First, cells.Last);
    }

    /// <summary>Everywhere that the player could have walked to from the ways into a map, squeezes and all.</summary>
    public static Reach Walkable(AuthoredMap map) =>
        new WalkGrid(map, SqueezeRadius, []).Flood(Entrances(map), MapFixtures.Jumps(map));

    /// <summary>Whether a body put down here stands on the ground, and in nothing.</summary>
    public bool Fits(Vector3 point) => ground.Fits(point);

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
            .Where(ground.IsOpen)
            .Distinct()
            .ToDictionary(start => start, _ => 0);
        var frontier = new Queue<Vector2Int>(steps.Keys);
        while (frontier.TryDequeue(out var here))
            foreach (var next in Neighbours(here).Concat(links[here].Where(ground.IsOpen)))
                if (steps.TryAdd(next, steps[here] + 1))
                    frontier.Enqueue(next);
        return new(steps);
    }

    /// <summary>Everywhere that a walker can get to, who may have squeezed into a nook that the samples miss.</summary>
    public Reach ReachFrom(Vector3 walker) =>
        Around(walker, NearEnough)
            .Where(ground.IsOpen)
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
            while (next > 0 && ground.IsClear(trail[at], trail[next - 1]))
                next--;
            corners.Add(PointOf(trail[at = next]).XZ());
        }
        return corners;
    }

    static IEnumerable<Vector3> Entrances(AuthoredMap map) =>
        map.IsRoom ? map.Areas.Select(area => area.localPosition) : [map["start"].Position];

    static Vector2Int SampleAt(Vector3 point) => WalkField.SampleAt(point);

    static Vector3 PointOf(Vector2Int sample) => WalkField.PointOf(sample);

    /// <summary>The samples within a distance, nearest first.</summary>
    static IEnumerable<Vector2Int> Around(Vector3 point, float distance) =>
        from sample in new CellArea(SampleAt(point), SampleAt(point))
            .Grown(Maths.CeilToInt(distance * SamplesPerCell))
            .Cells()
        let away = Vector2.Distance(PointOf(sample).XZ(), point.XZ())
        where away <= distance
        orderby away
        select sample;

    IEnumerable<Vector2Int> Neighbours(Vector2Int here)
    {
        foreach (var step in WalkField.Beside.ToArray())
            if (ground.CanStep(here, here + step))
                yield return here + step;
    }

    public sealed record Reach(Dictionary<Vector2Int, int> Steps)
    {
        public bool Comes(float within, Vector3 of) => Around(of, within).Any(Steps.ContainsKey);
    }
}

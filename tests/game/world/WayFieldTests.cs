using Vexlor.Content;

namespace Vexlor.Game.Tests;

public class WayFieldTests
{
    const float Stride = 0.25f;
    const float Arrived = 1.5f;

    /// <summary>Walks on paper wherever the way points, and gives where the walk ended.</summary>
    /// <param name="stepped">Hears each place that the walk comes to.</param>
    static Vector3 Follow(
        WayField ways,
        Vector3 from,
        Vector3 goal,
        int mostStrides,
        Action<Vector3>? stepped = null
    )
    {
        var here = from;
        for (int stride = 0; stride < mostStrides; stride++)
        {
            stepped?.Invoke(here);
            if (Vector2.Distance(here.XZ(), goal.XZ()) < Arrived)
                return here;
            var aim = ways.Toward(here, goal);
            while (ways.IsSearching)
                aim = ways.Toward(here, goal);
            Assert.True(aim is not null, $"No way on from {here} to {goal}");
            here += (aim.Value - here).WithY(0).Normalized() * Stride;
            // A body slides round a corner that it grazes, so half a sample's graze is no fault.
            var sample = NearestOpen(ways.Ground, here);
            Assert.True(sample is not null, $"The way led into something at {here}");
            here.Y = ways.Ground.GroundAt(sample.Value);
        }
        return here;
    }

    static Vector2Int? NearestOpen(WalkField ground, Vector3 point)
    {
        var centre = WalkField.SampleAt(point);
        for (int z = -1; z <= 1; z++)
        for (int x = -1; x <= 1; x++)
            if (ground.IsOpen(centre + new Vector2Int(x, z)))
                return centre + new Vector2Int(x, z);
        return null;
    }

    [Fact]
    public void The_way_leads_round_the_end_of_a_wall_and_straight_at_an_open_goal()
    {
        // A field of ten cells square, and a wall across it with a gap at its eastern end.
        List<MapColliderDataConfig> colliders =
        [
            new(new(5, -0.25f, 5), new Vector3(11, WalkField.FloorThickness, 11), default, false),
            new(new(4, 1.5f, 5), new Vector3(9, 3, 0.4f), default, false),
        ];
        var ways = new WayField(WalkField.Of(colliders, HumanController.CapsuleRadius));
        var (from, goal) = (new Vector3(3, 0, 2), new Vector3(3, 0, 8));

        var first = ways.Toward(from, goal)!.Value;
        Assert.False(ways.IsSearching);
        Assert.True(first.X > from.X + 1, $"The first aim, {first}, is not towards the gap");
        Assert.True(Vector2.Distance(Follow(ways, from, goal, 200).XZ(), goal.XZ()) < Arrived);

        var beyond = new Vector3(9.5f, 0, 8);
        Assert.Equal(goal, ways.Toward(beyond, goal));
        Assert.Null(ways.Toward(from, new(30, 0, 30)));
    }

    /// <summary>While the way to a new goal is still being found, the aim on the way to the last one is not given for it.</summary>
    [Fact]
    public void While_the_way_to_a_new_goal_is_sought_the_way_to_the_last_is_not_pointed()
    {
        // A field so wide that a search across it takes several calls.
        List<MapColliderDataConfig> colliders =
        [
            new(new(40, -0.25f, 40), new Vector3(81, WalkField.FloorThickness, 81), default, false),
        ];
        var ways = new WayField(WalkField.Of(colliders, HumanController.CapsuleRadius));
        var (from, east, west) = (
            new Vector3(40, 0, 40),
            new Vector3(78, 0, 40),
            new Vector3(2, 0, 40)
        );
        while (ways.Toward(from, east) is null || ways.IsSearching) { }

        var aim = ways.Toward(from, west);

        Assert.True(ways.IsSearching);
        Assert.True(aim is null || aim.Value.X < from.X, $"The aim {aim} is on the way east");
    }

    [Theory]
    [InlineData(0, "meadow_east", "mill_door")]
    [InlineData(0, "ruins", "meadow_bend")]
    [InlineData(0, "start", "ruins")]
    [InlineData(1, "harbour_square", "tower_door")]
    [InlineData(1, "strand", "terrace_fork")]
    public void Following_the_way_over_a_world_arrives_where_a_straight_line_would_not(
        int world,
        string start,
        string end
    )
    {
        var map = Maps.Compile(Maps.NameOfWorld(world)).Map;
        var ground = WalkField.Of(map.Colliders, HumanController.CapsuleRadius);
        var (from, goal) = (map[start].Position, map[end].Position);
        Assert.False(ground.IsClear(WalkField.SampleAt(from), WalkField.SampleAt(goal)));

        var ended = Follow(new WayField(ground), from, goal, 2000);
        Assert.True(
            Vector2.Distance(ended.XZ(), goal.XZ()) < Arrived,
            $"The way from {start} to {end} ended at {ended}"
        );
    }

    /// <summary>
    /// A new player follows the way, so it keeps to the paths and out of the tall grass, where wild creatures meet
    /// them, wherever a way round is not much longer: it cut across the grass of the meadow, Petalrise and the
    /// coast, and over the lawns beside the town's lanes. Tall grass is a cost and not a wall: a goal in it, as a
    /// wild creature to catch, is still led to.
    /// </summary>
    [Theory]
    [InlineData(0, "meadow_fork", "road_to_coast", 0)]
    [InlineData(0, "highland_east", "gym_1_steps", 0)]
    [InlineData(0, "meadow_entrance", "route_gate_south", 0)]
    [InlineData(0, "falls", "town_bridge", 0)]
    [InlineData(0, "town_south", "shop_door", 90)]
    [InlineData(0, "orchard_gate", "meadow_bend", 70)]
    [InlineData(1, "gym_2_steps", "start", 80)]
    [InlineData(1, "headland_road", "waypoint_harbour", 60)]
    [InlineData(0, "meadow_entrance", "meadow_grass_2", 0)]
    public void Following_the_way_keeps_to_paths_and_out_of_tall_grass(
        int world,
        string start,
        string end,
        int leastPathShare
    )
    {
        // A body brushes the edge of a patch as it goes by.
        const int MostBrushed = 2;
        var map = Maps.Compile(Maps.NameOfWorld(world)).Map;
        var ground = WalkField.Of(
            map.Colliders,
            HumanController.CapsuleRadius,
            map.Outdoor.groundPatchDatas
        );
        var (from, goal) = (map[start].Position, map[end].Position);
        bool isInGrass(Vector3 point) =>
            ground.CoverAt(ground.IndexOf(WalkField.SampleAt(point))) == GroundCover.TallGrass;
        Assert.Equal(end.Contains("grass"), isInGrass(goal));
        Dictionary<Vector2Int, GroundCover> trodden = [];

        var ended = Follow(
            new WayField(ground),
            from,
            goal,
            2000,
            here =>
                trodden.TryAdd(
                    WalkField.SampleAt(here),
                    ground.CoverAt(ground.IndexOf(WalkField.SampleAt(here)))
                )
        );

        Assert.True(
            Vector2.Distance(ended.XZ(), goal.XZ()) < Arrived,
            $"The way from {start} to {end} ended at {ended}"
        );
        // Into a patch, the way goes in from its nearest edge.
        float inPatch = isInGrass(goal) ? 2 * WalkField.SamplesPerCell : 0;
        int grass = trodden.Values.Count(cover => cover == GroundCover.TallGrass);
        Assert.True(
            grass <= MostBrushed + inPatch,
            $"The way from {start} to {end} crosses {grass} samples of tall grass"
        );
        int path = 100 * trodden.Values.Count(cover => cover == GroundCover.Path) / trodden.Count;
        Assert.True(
            path >= leastPathShare,
            $"The way from {start} to {end} keeps to paths for {path}% of it"
        );
    }
}

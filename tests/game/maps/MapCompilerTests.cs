/*
 * Tests the compiler that turns map text into a map, and the compiled maps of worlds 0 and 1. The
 * first tests add lines to the small map Valley, or spoil one of its rows, and pass the text
 * through Compile to look at the error, the contents or the findings of MapCheck. The later ones
 * compile the real worlds with Maps.Compile and either look for routes or query the map for
 * whatever breaks a rule. Those queries describe each offender in words, so an empty result is a
 * pass and a failure says where to look.
 */
using Vexlor.Content;

namespace Vexlor.Game.Tests;

public class MapCompilerTests
{
    /// <summary>A lawn under a ledge, with a river that cuts off its eastern bank.</summary>
    const string Valley = """
        legend . grass
        legend ~ water
        legend T grass solid
        grid
        7 ......~~~~...
        6 ......~~~~...
        5 ......~~~~...
        4 ......~~~~...
        3 ......~~~~...
        2 ......~~~~...
        1 TT....~~~~...
        0 .T....~~~~...
        end
        heights
        111111.......
        111111.......
        .............
        .............
        .............
        .............
        .............
        .............
        end
        start 4,2

        """;

    const int FirstFreeLine = 25;

    [Theory]
    [InlineData("put teapot 1,2", "kind named 'teapot'")]
    [InlineData("ball 3,3", "id=")]
    [InlineData("ball 3,3 id=0 teir=1", "does not take 'teir='")]
    [InlineData("place start 1,2", "not used yet")]
    [InlineData("place afar 90,2", "on the grid")]
    [InlineData("stairs 2.5,3.5", "edge of a cliff")]
    [InlineData("surf 3.5,3 yaw=90", "shoreline")]
    [InlineData("crate 3,3 id=0 data=1", "only be indoors")]
    [InlineData("include nowhere", "no file")]
    [InlineData("legend x lava", "not 'lava'")]
    public void A_mistake_is_reported_with_its_line(string line, string expected)
    {
        // Each mistake depends on Valley's layout: 2.5,3.5 lies on level grass, so stairs have no
        // cliff there, and 3.5,3 has grass on both sides, so there is no shore to surf from.
        var error = Assert.Throws<ContentException>(() => Compile(Valley + line));
        Assert.Equal(("maps/worlds/9.map", FirstFreeLine), (error.File, error.Line));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// Row 3 of the grid is the ninth line of Valley, hence the ":9:" in the pattern. The replaced
    /// text includes the row's label, so the last case can call the row 4 where 3 is due. The
    /// others drop one of 13 cells and put an unknown sign in the fourth, which is x = 3.
    /// </summary>
    [Theory]
    [InlineData("3 ......~~~~..", "13 cells")]
    [InlineData("3 ...?..~~~~...", "'?' at x = 3")]
    [InlineData("4 ......~~~~...", "z = 3")]
    public void So_is_a_faulty_row(string row, string expected) =>
        Assert.Matches(
            $":9: .*{System.Text.RegularExpressions.Regex.Escape(expected)}",
            Assert
                .Throws<ContentException>(() => Compile(Valley.Replace("3 ......~~~~...", row)))
                .Message
        );

    /// <summary>
    /// The counts follow the order of Maps.Variants: the ball is in the map for the second variant
    /// alone, so reordering the variants changes the expected list.
    /// </summary>
    [Fact]
    public void Lines_can_be_kept_to_one_starter() =>
        Assert.Equal(
            [0, 1, 0],
            Maps.Variants.Select(variant =>
                Compile(
                    Valley + "ball 3,3 id=0 only=fire",
                    variant
                ).Outdoor.collectableBallDatas.Count
            )
        );

    /// <summary>
    /// The cases rest on Valley's shape. The ledge covers x 0 to 5 at z 6 and 7, so a ball at 2,7
    /// needs stairs across the edge at z = 5.5. The cell 0,0 is shut in by the three solid T cells.
    /// The river fills x 6 to 9, so the east bank needs a surf point on both shores, at 5.5 and at
    /// 9.5; one alone leaves the ball out of reach.
    /// </summary>
    [Fact]
    public void The_check_finds_what_cannot_be_reached_and_where_nobody_may_arrive() =>
        Playthrough.Once(
            _ =>
            {
                (string Things, string? Problem)[] cases =
                [
                    ("ball 2,7 id=0", "ball 0, at 2,7, cannot be reached"),
                    ("ball 2,7 id=0\nstairs 2.5,5.5", null),
                    ("chest 0,0 id=3", "chest 3, at 0,0, cannot be reached"),
                    ("ball 12,3 id=0\nsurf 5.5,3 yaw=90", "ball 0, at 12,3, cannot be reached"),
                    ("ball 12,3 id=0\nsurf 5.5,3 yaw=90\nsurf 9.5,3 yaw=270", null),
                    (
                        "waypoint 3,4 id=1\nput boulder 3,2.8",
                        "the landing of waypoint 1, at 3,2.8, is in a wall"
                    ),
                    ("door 4,2 to=0", "the start, at 4,2, is in a trigger"),
                    ("door 2,4 to=99", "leads to a map that does not exist"),
                    ("wall 3,3.5 id=0", "can be walked round"),
                ];
                foreach (var (things, problem) in cases)
                {
                    var found = new MapCheck(Compile(Valley + things)).Problems();
                    // A case without a problem must yield no findings at all, while a case with
                    // one only has to include it among whatever else is found.
                    if (problem is null)
                        Assert.Empty(found);
                    else
                        Assert.Contains(found, text => text.Contains(problem));
                }
            },
            new() { StartsGame = false }
        );

    [Theory]
    [InlineData("route_gate", "cliff_steps")]
    [InlineData("coast_gate", "road_to_coast")]
    public void A_keeper_in_a_gate_closes_the_only_way_on(string gate, string beyond)
    {
        var map = Maps.Compile(Maps.NameOfWorld(0)).Map;
        var keeper = Boundaries.Obstacle(map[gate], new(2, 0.5f), isFromDecor: false);
        // The open route is checked first: without it, a missing route in the next line could come
        // from a misplaced name or a broken map and not from the keeper.
        Assert.NotNull(new WalkGrid(map).Route(map["start"].Position, map[beyond].Position));
        Assert.Null(new WalkGrid(map, keeper).Route(map["start"].Position, map[beyond].Position));
    }

    [Fact]
    public void No_wood_grows_a_tree_just_south_of_where_somebody_can_stand()
    {
        // Rows run north as Y grows, so Y + 1 is the row behind the tree as seen from the south.
        // The cells diagonally behind count as well, since a tree's crown may be wider than its
        // cell.
        var hiding =
            from world in new[] { 0, 1 }
            let map = Maps.Compile(Maps.NameOfWorld(world)).Map
            from placed in map.Scenery
            where placed.Kind.Spreads
            let cell = MapGrid.CellAt(placed.Place.Position.XZ())
            where map.Grid[cell].IsSolid
            where
                new[] { -1, 0, 1 }.Any(x =>
                    map.Grid[cell.X + x, cell.Y + 1].Footing != Footing.None
                )
            select $"{world}: {placed.Kind.Key} at {placed.Place.Position.XZ()}";
        Assert.Empty(hiding);
    }

    /// <summary>
    /// A shopkeeper offers his talk to whoever comes into reach, so none may stand within reach of a path, where the
    /// player walks past or cuts a corner; and whoever comes to talk stands level with them, so neither spot beside
    /// them may lie in a stall.
    /// </summary>
    [Fact]
    public void Shopkeepers_stand_clear_of_the_paths_and_may_be_met_from_either_side()
    {
        // With a beginRadius of 1 the shopkeeper's reach is 1.3, the path must keep 1.6 away, and
        // the spots to talk from lie at most 1.15 to either side, which keeps them 0.15 inside the
        // reach. Cells extend half a unit round their coordinates, so the block of 5 by 5 cells
        // takes in every point within 2 units of the keeper, enough for a beginRadius up to 1.4.
        const float Body = 0.3f;
        const float CutCorner = Body;
        var faults =
            from world in new[] { 0, 1 }
            let map = Maps.Compile(Maps.NameOfWorld(world)).Map
            from keeper in map.Npcs
            where keeper.miniGame == NPCMiniGame.Shop
            let at = keeper.localPosition.XZ()
            let reach = keeper.beginRadius + Body
            let beside = Math.Min(Walking.TalkingGap + 2 * Body, reach - 0.15f)
            let onPath = Enumerable
                .Range(-2, 5)
                .SelectMany(x =>
                    Enumerable.Range(-2, 5).Select(z => MapGrid.CellAt(at) + new Vector2Int(x, z))
                )
                .Where(cell => map.Grid[cell].Ground == Ground.Path)
                .Where(cell => Vector2.Distance(Nearest(cell, at), at) < reach + CutCorner)
                .Select(cell =>
                    $"{world}: {keeper.npcDataConfig.name} reaches the path at {cell.X},{cell.Y}"
                )
            let inStall = new[] { -beside, beside }
                .Select(east => at + new Vector2(east, 0))
                .Where(spot =>
                    map.Colliders.Any(box => Overlaps(box, spot, keeper.localPosition.Y, Body))
                )
                .Select(spot =>
                    $"{world}: {keeper.npcDataConfig.name} is met from inside something at {spot}"
                )
            from fault in onPath.Concat(inStall)
            select fault;
        // Comparing joined text with an empty string makes a failure print all the faults
        // together.
        Assert.Equal("", string.Join("; ", faults));
    }

    /// <summary>A trainer who watches a stretch sees whoever walks into them from any side, not only from it.</summary>
    [Fact]
    public void A_lookout_sees_whoever_walks_into_them()
    {
        // The visitor stands 0.6 from the trainer on each of four sides, and the trigger box is
        // measured from the trainer too. A box 4 deep centred 1.7 ahead reaches from -0.3 to 3.7,
        // so it would miss somebody touching the trainer's back at -0.6.
        const float Touching = 0.6f;
        var unseen =
            from world in new[] { 0, 1 }
            let map = Maps.Compile(Maps.NameOfWorld(world)).Map
            from lookout in map.Npcs
            where lookout.npcType == NPCType.TrainerFollow
            from side in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) }
            let visitor = side * Touching
            let far = lookout.size.XZ() / 2
            let middle = lookout.center.XZ()
            where Math.Abs(visitor.X - middle.X) > far.X || Math.Abs(visitor.Y - middle.Y) > far.Y
            select $"{world}: {lookout.npcDataConfig.name} from {side}";
        Assert.Equal("", string.Join("; ", unseen));
    }

    /// <summary>The point of a cell nearest to a point.</summary>
    static Vector2 Nearest(Vector2Int cell, Vector2 point) =>
        new(
            Math.Clamp(point.X, cell.X - 0.5f, cell.X + 0.5f),
            Math.Clamp(point.Y, cell.Y - 0.5f, cell.Y + 0.5f)
        );

    /// <summary>Whether a body standing there would be inside the box, which is not the ground underfoot.</summary>
    static bool Overlaps(MapColliderDataConfig box, Vector2 spot, float feet, float radius)
    {
        const float Knees = 0.3f;
        // A box whose top is less than 0.3 above the feet counts as ground: with the feet at 0, a
        // top at 0.2 is passed over and one at 0.5 is tested.
        if (box.center.Y + box.size.Y / 2 < feet + Knees)
            return false;
        // Turns the offset into the box's own axes. Yaw swings +Z towards +X, the opposite sense
        // to this matrix, so the angle goes in without a minus sign: at a yaw of 90 the offset (1,
        // 0) becomes (0, 1), along the box's Z.
        var local = Vector2.Transform(
            spot - box.center.XZ(),
            Matrix3x2.CreateRotation(box.localEulerAngles.Y * MathF.PI / 180)
        );
        // Growing the box by the radius lets the body be tested as a point. The corners stay
        // square, so a body just off a corner counts as inside.
        var half = box.size.XZ() / 2 + new Vector2(radius);
        return box.mapColliderType == MapColliderType.Box
            && Math.Abs(local.X) < half.X
            && Math.Abs(local.Y) < half.Y;
    }

    /// <summary>
    /// The name given here is what errors report as maps/worlds/9.map, so the tests that compare
    /// the file depend on it.
    /// </summary>
    static AuthoredMap Compile(string text, string variant = "grass") =>
        new CompiledMap(new("worlds/9", text), variant).Map;
}

using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

/// <summary>
/// A body pushed a little off a flight of stairs, a bridge or a door slides onto it, and its rails hold.
/// </summary>
public class StairsAndBridgesTests
{
    /// <summary>
    /// Fernbrook's stairs north of the orchard have rails along x 7.5 and 9.5 up to the cliff's edge at z 38.5;
    /// the town bridge spans x 25.5 to 27.5 over the river, from z 25.5. The coast's terrace stairs have rails
    /// along x 19.5 and 21.5 up to the edge at z 50.5.
    /// </summary>
    [Theory]
    [InlineData(0, 7.5f, 33, 39)] // on the line of the left rail's end
    [InlineData(0, 9.5f, 33, 39)] // and of the right one's
    [InlineData(0, 7.7f, 33, 39)]
    [InlineData(0, 9.3f, 33, 39)]
    [InlineData(0, 7.35f, 33, 39)] // a little outside the line, on the cliff's side
    [InlineData(0, 9.65f, 33, 39)]
    [InlineData(0, 7.2f, 33, 39)] // further out, the body still touching the rail's end
    [InlineData(0, 9.8f, 33, 39)]
    [InlineData(0, 25.2f, 22, 29)] // a little west of the bridge's lane
    [InlineData(0, 27.8f, 22, 29)]
    [InlineData(0, 25.3f, 22, 29)] // off the lane, but not by the body's breadth
    [InlineData(1, 19.5f, 46, 51)]
    [InlineData(1, 21.5f, 46, 51)]
    [InlineData(1, 19.35f, 46, 51)]
    [InlineData(1, 21.65f, 46, 51)]
    [InlineData(1, 19.2f, 46, 51)]
    [InlineData(1, 21.8f, 46, 51)]
    public void Walking_north_a_little_off_the_lane_slides_onto_the_stairs_or_the_bridge(
        int world,
        float east,
        float from,
        float beyond
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            game.StandAt(new(east, 2 * world + 2, from)).Press(Key.W, 3);
            Assert.True(Here.Z > beyond, $"from {east}, {from} the player stopped at {Here}");
        });

    /// <summary>
    /// On the bicycle, at full speed, from as far outside a rail's line as the body still touches its end: the
    /// stairs north of the orchard, the Meadow Gym's from x 25.5 to 27.5 up to z 70.5, and the coast's terrace.
    /// </summary>
    [Theory]
    [InlineData(0, 7.15f, 33, 39)]
    [InlineData(0, 25.15f, 65, 71)]
    [InlineData(0, 27.85f, 65, 71)]
    [InlineData(1, 19.15f, 46, 51)]
    [InlineData(1, 21.85f, 46, 51)]
    public void Riding_north_a_little_off_the_lane_slides_onto_the_stairs(
        int world,
        float east,
        float from,
        float beyond
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(new(east, 3, from)).Wait(1).Press(Key.W, 2);
            Assert.True(Here.Z > beyond, $"from {east}, {from} the rider stopped at {Here}");
        });

    /// <summary>
    /// On the coast's terrace, pushing down at the edge of the drop up to a step beside the top of the stairs to
    /// the plaza, whose lane runs from x 19.6 to 21.4 below z 50.5, on foot or on the bicycle, the player is eased
    /// aside onto the stairs and goes down them.
    /// </summary>
    [Theory]
    [InlineData(18.4f, false)]
    [InlineData(18.8f, false)]
    [InlineData(22.6f, false)]
    [InlineData(18.4f, true)]
    [InlineData(22.2f, true)]
    [InlineData(22.6f, true)]
    public void Pushing_down_at_a_drop_beside_the_top_of_stairs_slides_onto_them(
        float east,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: Visits.StartOnCoast);
            Hub.canBattle = false;
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(new(east, 6, 51.6f)).Wait(1).Press(Key.S, 2);
            Assert.True(Here.Z < 48, $"from {east} the player stopped at {Here}");
        });

    /// <summary>
    /// Riding down the aisle from a gym's leader, anywhere on the three tiles of it a little off the door's one,
    /// the rider is eased along the front wall and out through the door, rather than held beside the mat.
    /// </summary>
    [Theory]
    [InlineData(8, -1.3f)]
    [InlineData(8, 1.1f)]
    [InlineData(11, -1.5f)]
    [InlineData(11, 1.3f)]
    public void Riding_down_a_gyms_aisle_a_little_off_the_door_goes_out_through_it(
        int quest,
        float east
    ) =>
        Playthrough.Once(game =>
        {
            var gym = quest == 8 ? Content.Vale.Gym : Content.Coast.Gym;
            game.EnterStory((quest, 2, 0), near: new Content.Spot(gym, "leader").Moved(0, -6));
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var door = Hub
                .worldMapController.indoorMapController.GetMoveOutdoorAreaController()!
                .Object.Position;
            game.StandAt(door + new Vector3(east, 0, 3)).Wait(0.5f);
            InputQueue.KeyDown(Key.S);
            game.Wait(2.5f);
            InputQueue.KeyUp(Key.S);
            Assert.True(
                !IsInHouse || Hub.IsTravelling,
                $"from {east} off the door the rider was held at {Here - door}"
            );
        });

    /// <summary>
    /// At either end of the town bridge, whose planks span x 25.5 to 27.5 from z 25.5 to 28.5 and whose rails run
    /// on to z 25 and 29, a step sideways against a rail, walking or riding, keeps the player between them rather
    /// than round the last post and out beside the bridge, at the water's edge.
    /// </summary>
    [Theory]
    [InlineData(27, 25.8f, false)]
    [InlineData(27, 25.6f, false)]
    [InlineData(26, 25.6f, false)]
    [InlineData(27, 28.2f, false)]
    [InlineData(26, 28.2f, true)]
    public void A_bridge_rail_holds_the_player_at_its_ends(float east, float north, bool rides) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(new(east, 0, north)).Wait(1).Press(east < 26.5f ? Key.A : Key.D, 1.5f);
            Assert.True(
                Here.X is > 25.5f and < 27.5f,
                $"from {east}, {north} the player went to {Here}"
            );
        });

    /// <summary>
    /// The farm bridge runs east over the river on the road's two cells, from x 42.5 to 45.5 and z 35.5 to 37.5.
    /// A rider who comes along the bank half a cell or more off the road misses the rail's end and meets the water's
    /// edge beside it: they are eased in along it onto the bridge, where they stood held.
    /// </summary>
    [Theory]
    [InlineData(40, 35.3f, false)]
    [InlineData(40, 37.7f, false)]
    [InlineData(48, 35.3f, false)]
    [InlineData(48, 37.7f, false)]
    [InlineData(40, 35, true)]
    [InlineData(40, 34.9f, true)]
    [InlineData(48, 35, true)]
    [InlineData(40, 38, true)]
    public void Coming_along_the_road_a_little_off_the_lane_slides_onto_the_farm_bridge(
        float east,
        float north,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(new(east, 0, north)).Wait(1).Press(east < 44 ? Key.D : Key.A, 3);
            Assert.True(
                MathF.Abs(Here.X - 44) > 2.5f && Math.Sign(Here.X - 44) != Math.Sign(east - 44),
                $"from {east}, {north} the player stopped at {Here}"
            );
        });

    /// <summary>
    /// Every mouth of a bridge or a flight of stairs in the first two worlds: the middle of the line between the ends
    /// of its two rails, a cell either side of it, the way through it, and how far on it leads. The flights run two
    /// cells from their foot up to the cliff's edge, the bridges four between the ends of their rails.
    /// </summary>
    static readonly (int World, string Name, Vector2 Mouth, Vector2 Way, float Through)[] Mouths =
    [
        (0, "the town bridge from the south", new(26.5f, 24.9f), Vector2.UnitY, 4.2f),
        (0, "the town bridge from the north", new(26.5f, 29.1f), -Vector2.UnitY, 4.2f),
        (0, "the farm bridge from the west", new(41.9f, 36.5f), Vector2.UnitX, 4.2f),
        (0, "the farm bridge from the east", new(46.1f, 36.5f), -Vector2.UnitX, 4.2f),
        (0, "the fairground bridge from the west", new(42.9f, 63.5f), Vector2.UnitX, 4.2f),
        (0, "the fairground bridge from the east", new(47.1f, 63.5f), -Vector2.UnitX, 4.2f),
        (0, "up the old stones' stairs", new(8.5f, 36.5f), Vector2.UnitY, 2.2f),
        (0, "down the old stones' stairs", new(8.5f, 38.5f), -Vector2.UnitY, 2.2f),
        (0, "up the stairs by the falls", new(30.5f, 52.5f), Vector2.UnitY, 2.2f),
        (0, "down the stairs by the falls", new(30.5f, 54.5f), -Vector2.UnitY, 2.2f),
        (0, "up the Meadow Gym's stairs", new(26.5f, 68.5f), Vector2.UnitY, 2.2f),
        (0, "down the Meadow Gym's stairs", new(26.5f, 70.5f), -Vector2.UnitY, 2.2f),
        (1, "the harbour bridge from the south", new(20.5f, 24.9f), Vector2.UnitY, 4.2f),
        (1, "the harbour bridge from the north", new(20.5f, 29.1f), -Vector2.UnitY, 4.2f),
        (1, "up the harbour's stairs", new(20.5f, 48.5f), Vector2.UnitY, 2.2f),
        (1, "down the harbour's stairs", new(20.5f, 50.5f), -Vector2.UnitY, 2.2f),
        (1, "up the lighthouse's stairs", new(40.5f, 58.5f), Vector2.UnitY, 2.2f),
        (1, "down the lighthouse's stairs", new(40.5f, 60.5f), -Vector2.UnitY, 2.2f),
        (1, "up the summit's stairs", new(18.5f, 66.5f), Vector2.UnitY, 2.2f),
        (1, "down the summit's stairs", new(18.5f, 68.5f), -Vector2.UnitY, 2.2f),
    ];

    /// <summary>
    /// The sides of mouths where the walk is held before it comes to the rail's end, by something other than the
    /// rail: a start off the town bridge's south-west drifts a cell west first, and one off the fairground bridge's
    /// south-west stands a cell short of the road; the strip under the old stones' west side is walled off from
    /// the stairs' lane, and on their east side Dr Shard stands aside; the summit's waypoint stone stands by its
    /// stairs' foot on the east. Further out, a lamp stands by the top of the lighthouse's stairs on the west, and
    /// south of the farm bridge's east end the river's bank comes out before the rail's end.
    /// </summary>
    static readonly (string Name, float Side, float From)[] Aside =
    [
        ("the town bridge from the south", -1, 0),
        ("the fairground bridge from the west", 1, 0),
        ("up the old stones' stairs", -1, 0),
        ("up the old stones' stairs", 1, 0),
        ("up the summit's stairs", 1, 0),
        ("down the lighthouse's stairs", 1, 2.2f),
        ("the farm bridge from the east", -1, 2.2f),
    ];

    /// <summary>
    /// Pressing on through each mouth from either side, the player gets through, walking or riding: straight on
    /// from beside a rail, a little clear of its line and up to twice the body's breadth clear of it, where the body
    /// walked on past the rail's end into the corner between the rail's outer side and the cliff or the water's edge
    /// and stood there; and aslant, at the mouth's middle and from further out. On foot, a walk aslant up or down a flight that presses against its rail still stands there.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Pressing_into_every_mouth_of_a_bridge_or_a_flight_from_either_side_gets_through(
        int world,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            EnterOnFootOrRiding(game, world, rides);
            if (world == 0)
            {
                // Dr Shard, who keeps the old stones' stairs until the story sends the player up, stands aside.
                var shard = (NpcDynamic)game.Npc(106);
                game.StandAt(shard.GetObjectPosition() - 5 * Vector3.UnitZ).Wait(1);
                (shard.CanPassNPC, shard.patrolPath.CurrentPoint) = (
                    true,
                    shard.patrolPath.Count - 1
                );
                shard.SetMoveState(NpcController.MoveState.Path, null, null);
                game.Until(
                    () => shard.moveState == NpcController.MoveState.None,
                    10,
                    "Dr Shard to step aside"
                );
            }
            var held = new List<string>();
            foreach (var (_, name, mouth, way, through) in Mouths.Where(m => m.World == world))
            {
                var across = new Vector2(way.Y, -way.X);
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                foreach (
                    var (before, aside, aslant) in (ReadOnlySpan<(float, float, bool)>)
                        [(2.5f, 1.6f, false), (2.5f, 2.2f, false), (2, 2, true), (2.5f, 2.6f, true)]
                )
                {
                    if (
                        Array.Exists(
                            Aside,
                            skipped =>
                                (skipped.Name, skipped.Side) == (name, side)
                                && aside >= skipped.From
                        ) || (aslant && !rides && name.Contains("stairs"))
                    )
                        continue;
                    var start = mouth - way * before + across * side * aside;
                    game.StandAt(new(start.X, 6, start.Y)).Wait(0.4f);
                    Key[] keys = aslant
                        ? [KeyAlong(way), KeyAlong(-across * side)]
                        : [KeyAlong(way)];
                    foreach (var key in keys)
                        InputQueue.KeyDown(key);
                    bool isThrough = false;
                    for (float waited = 0; waited < 4 && !isThrough; waited += 0.1f)
                    {
                        game.Wait(0.1f);
                        var gone = Here.XZ() - mouth;
                        // Aslant, whoever is in between the rails goes on along them.
                        isThrough = aslant
                            ? Vector2.Dot(gone, way) > 0.6f
                                && MathF.Abs(Vector2.Dot(gone, across)) < 0.9f
                            : Vector2.Dot(gone, way) > through
                                && MathF.Abs(Vector2.Dot(gone, across)) < 1.2f;
                    }
                    foreach (var key in keys)
                        InputQueue.KeyUp(key);
                    game.Wait(0.2f);
                    if (!isThrough)
                        held.Add(
                            $"{name}, {(aslant ? "aslant" : "straight")} from {start}: held at {Here}"
                        );
                }
            }
            Assert.True(held.Count == 0, string.Join("\n", held));

            static Key KeyAlong(Vector2 way) =>
                MathF.Abs(way.X) > MathF.Abs(way.Y)
                    ? (way.X > 0 ? Key.D : Key.A)
                    : (way.Y > 0 ? Key.W : Key.S);
        });

    static void EnterOnFootOrRiding(Driver game, int world, bool rides)
    {
        game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
        Hub.canBattle = false;
        int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
        Saved.UserData.CurrentVehicleID = vehicle;
        Hub.player.SpawnVehicle(vehicle);
    }

    /// <summary>
    /// Past the foot of a flight, in the corner between its rail and the cliff on either side, or a little off the
    /// rail, pushing on up takes the player back round the rail's end and up the steps, walking or riding, where
    /// they stood held against the cliff, as beside the lighthouse's stairs after a battle there; and so does
    /// pushing up from a cell short of the foot beside it, where a rider came up along the rail into the corner
    /// and was backed off the cliff and driven into it again, step after step, as beside the Meadow Gym's stairs.
    /// Beside the foot of the stairs by the falls a post stands on either side, which leaves a walker no way back
    /// round the rail's end and meets a rider from short of the foot head on, and east of the harbour's stairs the
    /// woods come up to the rail.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Pushing_up_from_the_corner_beside_a_flights_rail_goes_round_onto_the_steps(
        int world,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            EnterOnFootOrRiding(game, world, rides);
            var held = new List<string>();
            foreach (
                var (_, name, mouth, way, _) in Mouths.Where(m =>
                    m.World == world && m.Name.StartsWith("up ") && m.Name.Contains("stairs")
                )
            )
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            foreach (
                var (ahead, aside) in (ReadOnlySpan<(float, float)>)
                    [(0.8f, 1.5f), (0.8f, 2.1f), (-1, 1.5f), (-1, 2.25f)]
            )
            {
                if (
                    Array.Exists(Aside, skipped => (skipped.Name, skipped.Side) == (name, side))
                    || (name.Contains("falls") && (!rides || ahead < 0))
                    || (name.Contains("harbour") && side > 0)
                )
                    continue;
                var across = new Vector2(way.Y, -way.X);
                var start = mouth + way * ahead + across * side * aside;
                game.StandAt(new(start.X, 6, start.Y)).Wait(1);
                float floor = Here.Y;
                // Up the steps, or past their top where the ground short of the foot lies higher.
                bool IsUp() => Here.Y >= floor + 1 || Vector2.Dot(Here.XZ() - mouth, way) > 2.2f;
                InputQueue.KeyDown(Key.W);
                for (float waited = 0; waited < 4 && !IsUp(); waited += 0.1f)
                    game.Wait(0.1f);
                InputQueue.KeyUp(Key.W);
                game.Wait(0.2f);
                if (!IsUp())
                    held.Add($"{name}, from {start}: held at {Here}");
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>From the old stones' hill, whose edge opens between x 7.5 and 9.5 onto the stairs.</summary>
    [Theory]
    [InlineData(7.1f)]
    [InlineData(9.9f)]
    public void Walking_south_a_little_off_the_stairs_slides_onto_them(float east) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(east, 1.3f, 41)).Press(Key.S, 3);
            Assert.True(Here.Z < 35, $"from {east}, 41 the player stopped at {Here}");
        });

    [Fact]
    public void Walking_into_the_side_of_a_stair_rail_is_held() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(6.5f, 2, 37.5f)).Press(Key.D, 2);
            Assert.True(Here.X < 7.4f - Hub.player.characterController.Radius + 0.01f, $"{Here}");
        });
}

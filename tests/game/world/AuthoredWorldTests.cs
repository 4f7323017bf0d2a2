using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

/// <summary>Plays the real maps: whatever takes the player somewhere must also bring them back.</summary>
public class AuthoredWorldTests
{
    public static TheoryData<int> Worlds =>
        [.. Content.Maps.Names(Content.Maps.Worlds).Select(Content.Maps.IdOf)];

    static IndoorMapController Floor => Hub.worldMapController.indoorMapController;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_door_stair_shore_wall_and_road_can_be_used(int world) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved =>
            {
                saved.TransformData.currentWorldID = world;
                saved.UserData.CanSurfing =
                    saved.UserData.CanSkating =
                    saved.UserData.CanBreaking =
                        true;
            });

            // People would stop the player for a talk or a battle, and pickups with a popup.
            Map.npcHolder.SetActive(false);
            Floor.npcHolder.SetActive(false);
            Hub.worldMapController.OnShowIndoorMap += () => RemovePickups(Floor);
            RemovePickups(Map);

            foreach (
                var door in Map
                    .SpecialAreas.OfType<MoveIndoorAreaController>()
                    .Where(door => IsAuthored(Content.Maps.Buildings, door.toIndoorIndex))
            )
                Visit(game, door);
            foreach (var edge in Map.SpecialAreas.OfType<RidingArea>())
                Ride(game, edge);
            foreach (var wall in Map.Placed<BreakableWall>().ToList())
            {
                game.StandAt(
                        wall.Object.Position - Vector3.UnitZ * (wall.Object.LocalScale.Z / 2 + 0.4f)
                    )
                    .Tap("Action_Break", 2)
                    .Wait(2.2f);
                Assert.DoesNotContain(wall, Map.Placed<BreakableWall>());
            }
            foreach (
                int neighbour in Map
                    .SpecialAreas.OfType<RunningAreaController>()
                    .Select(road => road.toCityIndex)
                    .Where(to => IsAuthored(Content.Maps.Worlds, to))
                    .ToList()
            )
                Cross(game, world, neighbour);
        });

    /// <summary>
    /// A ball or a box is taken by a player who walks up to it from any side that has room, and stops where they
    /// seem to stand at it: beside or behind it against its side, and in front so far south that it is drawn
    /// over their head. So it is in the world and in its buildings.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_ball_and_box_is_taken_from_each_side_that_has_room(int world) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved => saved.TransformData.currentWorldID = world);
            Map.npcHolder.SetActive(false);
            Floor.npcHolder.SetActive(false);

            List<string> missed = [];
            int sides = TryEverySide(game, Map, missed);
            foreach (
                var door in Map
                    .SpecialAreas.OfType<MoveIndoorAreaController>()
                    .Where(door => IsAuthored(Content.Maps.Buildings, door.toIndoorIndex))
            )
                Visit(game, door, onFloor: () => sides += TryEverySide(game, Floor, missed));
            Assert.True(sides > 0);
            Assert.True(missed.Count == 0, string.Join("\n", missed));
        });

    /// <returns>How many sides were tried.</returns>
    static int TryEverySide(Driver game, WalkableMapController map, List<string> missed)
    {
        // A side has room where the player can stand a body's breadth from the pickup's middle. There they seem
        // to stand at it beside or behind it, and in front up to two steps away, with it drawn over their head.
        const float Edge = 1;
        const float InFront = 2.4f;
        const int Sides = 8;
        game.Until(() => map.Ground is not null, 5, "the ground to be surveyed");
        var ground = map.Ground!;
        var pickups = map.Placed<MapObject>()
            .Where(placed => placed is CollectableBall or CollectableChest)
            .ToList();

        // The real zones tell when they are reached, but take nothing, so that each can be tried again.
        HashSet<MapObject> reached = [];
        foreach (var pickup in pickups)
        {
            var trigger = pickup.Object.Find("Trigger")!.Get<TriggerPoint>()!;
            trigger.onEnter = trigger.onStay = () => reached.Add(pickup);
        }

        int tried = 0;
        foreach (var pickup in pickups)
        {
            var (middle, zone) = (pickup.Object.Position, pickup.Object.Find("Trigger")!);
            for (int side = 0; side < Sides; side++)
            {
                var outwards = Vector3.Transform(
                    Vector3.UnitZ,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 2 * MathF.PI / Sides)
                );
                var edge = middle + Edge * outwards;
                if (!ground.Fits(edge))
                    continue;
                var start = new[] { 2.5f, 2, 1.5f }
                    .Select(distance => middle + distance * outwards)
                    .FirstOrDefault(
                        point =>
                            ground.Fits(point)
                            && ground.IsClear(WalkField.SampleAt(point), WalkField.SampleAt(edge)),
                        edge
                    );

                // Switched on again round a player put down in it, it hears them come in.
                zone.SetActive(false);
                game.StandAt(start);
                reached.Clear();
                zone.SetActive(true);
                float across = Edge / Math.Max(Math.Abs(outwards.X), 1e-3f);
                float ahead = InFront / Math.Max(-outwards.Z, 1e-3f);
                var stop = middle + (outwards.Z < 0 ? Math.Min(across, ahead) : Edge) * outwards;
                try
                {
                    game.Steer(
                        () =>
                            reached.Contains(pickup)
                            || Vector2.Distance(Here.XZ(), stop.XZ()) < 0.1f
                                ? null
                                : (stop - Here).XZ(),
                        "a pickup",
                        2.5f
                    );
                }
                catch (PlayException)
                {
                    // Held short of the stop: what counts is whether the zone was met on the way.
                }
                game.Frames(2);
                if (!reached.Contains(pickup))
                    missed.Add(
                        $"{pickup.GetType().Name} at {middle} from {start}: stood at {Here}"
                    );
                tried++;
            }
        }
        return tried;
    }

    /// <summary>No minigame is built yet, so every ring that offers one must say so, not do nothing.</summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_minigame_entrance_says_that_it_is_coming_soon(int world) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved =>
            {
                saved.TransformData.currentWorldID = world;
                saved.UserData.CurrentRodID = EquipmentIds.FishingRod;
            });
            Map.npcHolder.SetActive(false);
            RemovePickups(Map);

            var entrances = Map.SpecialAreas.OfType<ButtonArea>().ToList();
            Assert.NotEmpty(entrances);
            foreach (var entrance in entrances)
            {
                game.StandAt(entrance.Object.Position).Wait(0.5f);
                string[] offered =
                [
                    .. UiQuery
                        .Tappables()
                        .Select(item => item.Element.Name)
                        .Where(name => name.StartsWith("Action_", StringComparison.Ordinal)),
                ];
                string where = $"{entrance.GetType().Name} at {entrance.Object.Position}";
                Assert.True(offered.Length == 1, $"{where} offers [{string.Join(", ", offered)}]");
                game.Tap(offered[0]).Until("Coming soon", 2).Tap("OK").UntilGone("Coming soon");
                Assert.False(Hub.state == GameState.Fishing, where);
            }
        });

    /// <summary>A way to a map that does not exist is for the content check to report.</summary>
    static bool IsAuthored(string folder, int id) =>
        Content.Maps.Names(folder).Any(name => Content.Maps.IdOf(name) == id);

    static void RemovePickups(WalkableMapController map)
    {
        foreach (
            var pickup in map.Placed<MapObject>()
                .Where(placed => placed is CollectableBall or CollectableChest)
        )
            pickup.Object.Find("Trigger")!.SetActive(false);
    }

    /// <summary>An arrival that lay in a trigger, in a wall or over nothing would not stay put.</summary>
    static void Take(Driver game, SpecialArea way)
    {
        game.TravelBy(way.Object.Position);
        var arrival = Here;
        game.Wait(1);
        Assert.False(Hub.IsTravelling);
        AssertAt(arrival, within: 0.35f);
    }

    static void Visit(Driver game, MoveIndoorAreaController door, Action? onFloor = null)
    {
        Take(game.StandAt(door.Object.Position - Vector3.UnitZ), door);
        Assert.Equal(door.toIndoorIndex, Saved.TransformData.currentIndoorID);
        onFloor?.Invoke();

        int floor = door.toIndoorLayer;
        foreach (int step in new[] { 1, -1 })
        {
            for (; Floor.GetMoveIndoorLayerController(floor + step) is { } stairs; floor += step)
            {
                Take(game.StandAt(stairs.Object.Position - step * 1.5f * Vector3.UnitZ), stairs);
                onFloor?.Invoke();
            }
        }

        var exit = Floor.GetMoveOutdoorAreaController()!;
        Take(game.StandAt(exit.Object.Position + Vector3.UnitZ), exit);
        Assert.False(IsInHouse);
    }

    /// <summary>
    /// Surfing at Idol Isle's west beach, whose place to surf from is at 52.5,37, a surfer who pushes at the sand a
    /// couple of cells north or south of its ring jumps off onto it, where the beach held them at the water's edge;
    /// one who pushes along open water surfs on.
    /// </summary>
    [Fact]
    public void A_surfer_who_pushes_at_a_beach_jumps_off_onto_it_wherever_a_body_stands_there() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved =>
            {
                Visits.StartOnCoast(saved);
                saved.UserData.CanSurfing = true;
            });
            Hub.canBattle = false;
            var harbour = Map
                .SpecialAreas.OfType<SurfingAreaController>()
                .First(shore => shore.Object.Position.X == 40.5f);
            foreach (
                var (x, z, key, lands) in (ReadOnlySpan<(float, float, Key, bool)>)
                    [(50, 34, Key.D, true), (51, 39, Key.D, true), (50.5f, 39.5f, Key.S, false)]
            )
            {
                if (Hub.state != GameState.Surfing)
                    game.StandAt(harbour.Object.Position - 0.7f * harbour.Object.Forward)
                        .Tap("Action_Surf", 2)
                        .Wait(1.5f);
                game.StandAt(new(x, harbour.pointEnd.Object.Position.Y, z)).Wait(0.5f);
                game.Press(key, 1.5f).Wait(1.5f);
                Assert.True(
                    (Hub.state == GameState.BasicMovement) == lands && (!lands || Here.Y > -0.1f),
                    $"Pushing {key} from {x}, {z} the surfer was left {Hub.state} at {Here}"
                );
            }
        });

    static void Ride(Driver game, RidingArea edge)
    {
        var (place, outwards) = (edge.Object.Position, edge.Object.Forward);
        game.StandAt(place - 0.7f * outwards)
            .Tap(edge is SkatingArea ? "Action_Skate" : "Action_Surf", 2)
            .Wait(1.5f);
        Assert.Equal(edge.pointEnd.Object.Position.Y, Here.Y, 0.1f);
        game.Steer(
                () => Hub.state == GameState.BasicMovement ? null : -outwards.XZ(),
                $"the way back to {place}",
                3
            )
            .Wait(1.5f);
        Assert.Equal(place.Y, Here.Y, 0.1f);
    }

    static void Cross(Driver game, int from, int to)
    {
        var road = Map.GetRunningArea(to)!;
        Take(game.StandAt(road.Object.Position - 2 * road.arrowDirection.Forward), road);
        Assert.Equal(to, Saved.TransformData.currentWorldID);
        Take(game, Map.GetRunningArea(from)!);
        Assert.Equal(from, Saved.TransformData.currentWorldID);
    }
}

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

    static void Visit(Driver game, MoveIndoorAreaController door)
    {
        Take(game.StandAt(door.Object.Position - Vector3.UnitZ), door);
        Assert.Equal(door.toIndoorIndex, Saved.TransformData.currentIndoorID);

        int floor = door.toIndoorLayer;
        foreach (int step in new[] { 1, -1 })
        {
            for (; Floor.GetMoveIndoorLayerController(floor + step) is { } stairs; floor += step)
                Take(game.StandAt(stairs.Object.Position - step * 1.5f * Vector3.UnitZ), stairs);
        }

        var exit = Floor.GetMoveOutdoorAreaController()!;
        Take(game.StandAt(exit.Object.Position + Vector3.UnitZ), exit);
        Assert.False(IsInHouse);
    }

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

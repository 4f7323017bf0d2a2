using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

public class TravelTests
{
    static TransformDataRuntime Place => Saved.TransformData;

    [Fact]
    public void The_player_goes_through_a_house_and_resumes_on_the_floor_where_they_quit()
    {
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                game.EnterYard().TravelBy(Door);
                AssertAt(new(0, 0, -0.6f));
                Assert.True(Hub.cameraController.inHouseCam.IsRunning);

                game.TravelBy(Stairs);
                AssertAt(Stairs + new Vector3(0, 0, 1.5f));
                Assert.Equal((0, 1), (Place.currentIndoorID, Place.currentIndoorLayer));
            })
            .Launch(game =>
            {
                game.EnterYard();
                AssertAt(Stairs + new Vector3(0, 0, 1.5f));
                game.TravelBy(Stairs);
                AssertAt(Stairs - new Vector3(0, 0, 1.5f));

                Hub.TargetRoomLayer = 1;
                Hub.LoadTargetRoomLayer(isUsingElevator: true);
                game.UntilWalking();
                AssertAt(Elevator);

                game.TravelBy(Stairs).TravelBy(new(0, 0, -2)).Wait(1);
                AssertAt(Door - Vector3.UnitZ);
                Assert.False(IsInHouse);
            });
    }

    [Fact]
    public void A_restart_resumes_where_the_player_stood_at_the_close_and_nowhere_else()
    {
        var (sampled, closedAt) = (Start - 2 * Vector3.UnitZ, Start + new Vector3(1.5f, 0, -2));
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                // Closed just after the place was last sampled, a few steps on from it.
                game.EnterYard()
                    .StandAt(sampled)
                    .Until(() => Vector3.Distance(Place.worldPos, sampled) < 0.1f);
                game.StandAt(closedAt);
            })
            .Launch(game =>
            {
                game.EnterYard();
                AssertAt(closedAt);
                game.Wait(4);
                AssertAt(closedAt);
            });
    }

    /// <summary>
    /// Every building's way out, walked at straight down from across the aisle that leads to it: its middle, and
    /// as far to either side as the door's step reaches, where the wall beside the door holds the walker.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(1, new[] { 6, 7, 8, 9, 10, 11 })]
    public void Walking_down_the_aisle_at_a_door_from_anywhere_across_it_leaves_the_building(
        int world,
        int[] buildings
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            foreach (int building in buildings)
            foreach (float across in (float[])[-1.4f, -0.9f, 0, 0.9f, 1.4f])
            {
                game.EnterBuilding(building);
                var door = Hub.worldMapController.indoorMapController.WayOut!.Value;
                game.StandAt(door + new Vector3(across, 0, 2.5f)).Press(Key.S, 2).UntilWalking();
                Assert.False(
                    IsInHouse,
                    $"Building {building}: from {across} across, held at {Here}"
                );
            }
        });

    [Fact]
    public void Roads_teleports_and_falls_all_end_on_firm_ground_outdoors() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(Road - 2 * Vector3.UnitZ).Until("To Away").TravelBy(Road);
            // A step clear of the road's mat, not on it.
            AssertAt(Road + new Vector3(0, 0, 2));
            Assert.Equal((1, 1f), (Place.currentWorldID, worldSpeed));
            game.TravelBy(Road).Wait(1);
            AssertAt(Road - new Vector3(0, 0, 2));

            Hub.TeleportToWorld(0, teleportID: 7);
            game.UntilWalking();
            AssertAt(Map.GetTeleportWaypoint(7)!.teleportPosition.Position);
            Hub.TeleportToWorld(1, teleportID: 99);
            game.UntilWalking();
            AssertAt(Vector3.Zero);

            Hub.TeleportToWorld(0, teleportID: 7);
            game.UntilWalking().StandAt(Start).TravelBy(Door).TravelBy(new(-15, 0, -1));
            AssertAt(Start);
            Assert.True(!IsInHouse && Hub.cameraController.basicMovementCam.IsRunning);
        });

    [Fact]
    public void A_world_that_fails_to_load_is_logged_and_tried_again() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var layouts = Layouts.worldTextAssetDatas[1].mapMainTextAsset;
            var sound = layouts[0];
            layouts[0] = AssetLibrary.Register("yard/damaged", () => new TextAsset("not a layout"));
            Hub.TargetNextWorldIndex = 1;
            Hub.LoadTargetCityMap();
            Assert.NotNull(Record.Exception(() => game.UntilWalking()));
            game.TakeExceptions();

            // With no ground the player falls, and the recovery asks for the same world.
            layouts[0] = sound;
            game.Until(() => Map.GetRunningArea(0) is not null, 10).UntilWalking().Wait(1);
            AssertAt(Start);
        });

    [Fact]
    public void Riding_survives_a_restart_and_a_change_of_outfit_and_ends_on_the_chosen_vehicle()
    {
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                game.EnterYard().StandAt(Shore + Vector3.UnitZ).Tap("Action_Surf");
                Assert.Equal(GameState.BasicMovement, Hub.state);
                Saved.UserData.CanSurfing = true;
                game.Tap("Action_Surf").Wait(1.5f);
                AssertAt(Shore + new Vector3(0, -0.3f, -1.75f));
            })
            .Launch(game =>
            {
                game.EnterYard();
                (Saved.UserData.CurrentSkinID, Saved.UserData.CurrentVehicleID) = (
                    7,
                    EquipmentIds.Scooter
                );
                Hub.ChangeCharacter();
                Hub.ChangeMonster(resetAll: false);
                game.Frames(2);
                Assert.Equal(VehicleState.Surfing, Hub.player._vehicleState);
                Assert.True(Hub.player.sparelVehicle.Exists() && !Hub.monster.IsRunning);

                game.Walk(Shore.X, Shore.Z, unless: () => !Place.IsSurfing).Wait(1.5f);
                Assert.InRange(Here.Z - Shore.Z, 1.5f, 2.5f);
                Assert.Equal(VehicleState.Scooter, Hub.player._vehicleState);
                Assert.True(Hub.monster.IsRunning && Hub.monster.Object.LocalScale == Vector3.One);

                // Ice indoors must leave the outdoor position alone.
                game.StandAt(Start).TravelBy(Door).TravelBy(Stairs).StandAt(new(-6, 0, -0.6f));
                var outdoors = Place.worldPos;
                Saved.UserData.CanSkating = true;
                game.Tap("Action_Skate").Wait(1.5f);
                Assert.Equal((GameState.Skating, outdoors), (Hub.state, Place.worldPos));
                AssertAt(new(-6, 0, 0.9f));
                AssertAt(Place.indoorPos);
            });
    }
}

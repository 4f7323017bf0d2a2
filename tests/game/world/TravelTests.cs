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
                AssertAt(new(0, 0, -1));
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
    /// Every building's way out, walked or ridden at straight down from across the aisle that leads to it: its
    /// middle, and as far to either side as the door's step reaches, where the wall beside the door holds the
    /// walker, or the rider by her front wheel, short of where a walker stops; and from a little beyond, where
    /// a short push along the room leaves a rider. A rider who has just come in, the back wheel over the way out,
    /// stays as she rides off up the room or along it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 4, 5 }, UserDataRuntime.None)]
    [InlineData(1, new[] { 6, 7, 8, 9, 10, 11 }, UserDataRuntime.None)]
    [InlineData(0, new[] { 0, 1, 2, 3, 4, 5 }, EquipmentIds.Bicycle)]
    [InlineData(1, new[] { 6, 7, 8, 9, 10, 11 }, EquipmentIds.Bicycle)]
    public void Walking_down_the_aisle_at_a_door_from_anywhere_across_it_leaves_the_building(
        int world,
        int[] buildings,
        int vehicle
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            foreach (int building in buildings)
            {
                foreach (var key in (Key[])[Key.W, Key.A, Key.D])
                {
                    game.EnterBuilding(building).Press(key, 0.4f).Wait(0.5f);
                    Assert.True(IsInHouse, $"Building {building}: sent out again going {key}");
                }
                foreach (float across in (float[])[-1.9f, -1.4f, -0.9f, 0, 0.9f, 1.4f, 1.9f])
                {
                    game.EnterBuilding(building);
                    var door = Hub.worldMapController.indoorMapController.WayOut!.Value;
                    game.StandAt(door + new Vector3(across, 0, 2.5f))
                        .Press(Key.S, 2)
                        .UntilWalking();
                    Assert.False(
                        IsInHouse,
                        $"Building {building}: from {across} across, held at {Here}"
                    );
                }
            }
        });

    /// <summary>
    /// Every building's door in both worlds, on foot and riding: walked into from in front of it, from anywhere
    /// across its width, it takes the player in; walked past along the wall, close by or a step off it, it does
    /// not. In Pearlwind Harbour's square a walk past the shops took the player into each, and in Fernbrook a
    /// rider a step from the shop's door, pushing at the wall, stood held there.
    /// </summary>
    [Theory]
    [InlineData(0, UserDataRuntime.None)]
    [InlineData(0, EquipmentIds.Bicycle)]
    [InlineData(1, UserDataRuntime.None)]
    [InlineData(1, EquipmentIds.Bicycle)]
    public void A_door_takes_a_player_who_walks_into_it_and_not_one_who_walks_by(
        int world,
        int vehicle
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Saved.UserData.CurrentVehicleID = vehicle;
            var faults = new List<string>();
            var doors = Enumerable
                .Range(world * 6, 6)
                .Select(building => (building, Map.GetIndoorArea(building)!.Object.Position))
                .ToList();
            void Try(int building, Vector3 from, Vector3 to, bool goesIn)
            {
                if (IsInHouse)
                    game.StandAt(
                            Hub.worldMapController.indoorMapController.WayOut!.Value + Vector3.UnitZ
                        )
                        .Press(Key.S, 2)
                        .UntilWalking();
                game.StandAt(from);
                Hub.player.SpawnVehicle(vehicle);
                float until = Time.Seconds + 3;
                game.Wait(0.3f).Walk(to.X, to.Z, () => Hub.IsTravelling || Time.Seconds > until);
                if (Hub.IsTravelling)
                    game.UntilWalking();
                // A lamp or a barrel beside some doors turns the walker aside before the wall: no door's doing.
                bool turnedAside = !IsInHouse && MathF.Abs(Here.X - from.X) > 0.1f;
                if (IsInHouse != goesIn && !(goesIn && turnedAside))
                    faults.Add(
                        $"Building {building}, from {from - doors.Find(d => d.building == building).Position}: "
                            + (goesIn ? $"held at {Here}" : "taken in")
                    );
            }
            foreach (var (building, door) in doors)
            {
                foreach (float across in (float[])[-1.1f, -0.35f, 0, 0.35f, 1.1f])
                    Try(
                        building,
                        door + new Vector3(across, 0, -1.5f),
                        door + new Vector3(across, 0, 1),
                        goesIn: true
                    );
                foreach (float off in (float[])[0.05f, -0.2f, -0.5f])
                foreach (int side in (int[])[-1, 1])
                    Try(
                        building,
                        door + new Vector3(2 * side, 0, off),
                        door + new Vector3(-2 * side, 0, off),
                        goesIn: false
                    );
            }
            Assert.True(faults.Count == 0, $"{doors.Count} doors:\n" + string.Join("\n", faults));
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

    /// <summary>
    /// A wild Vexlor that meets the player in mid-air, as she jumps off the ice onto the bank, lets her walk on once
    /// the battle is over, and the Skate button comes back as she steps to the edge again. She had stood frozen on the
    /// bank, with no button, until the game was started again.
    /// </summary>
    [Fact]
    public void A_battle_met_in_the_jump_off_the_ice_leaves_the_player_free_to_walk_and_skate() =>
        Playthrough.Once(game =>
        {
            game.EnterYard(level: 30).StandAt(Ice - 0.6f * Vector3.UnitZ);
            Saved.UserData.CanSkating = true;
            game.Tap("Action_Skate").Wait(1.5f);
            Assert.Equal(GameState.Skating, Hub.state);

            InputQueue.KeyDown(Key.S);
            game.Until(() => Hub.state == GameState.BasicMovement, 3, "the jump off the ice");
            InputQueue.KeyUp(Key.S);
            game.StartWildBattle(SpeciesIds.WaterStarter, 2).Tap("Run_away").UntilWalking().Wait(1);

            game.Walk(Ice.X, Ice.Z - 2).Walk(Ice.X, Ice.Z - 0.5f).Until("Action_Skate", 2);
        });
}

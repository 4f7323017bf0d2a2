using static Vexlor.Game.Tests.WorldFixtures;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

/// <summary>
/// Each vehicle's pace, its response to the keys however long the frames, and what it shows of the rider.
/// </summary>
public class VehiclePaceTests
{
    [Fact]
    public void Each_vehicle_has_its_pace_and_the_follower_keeps_up_without_treading_on_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            foreach (
                var (vehicle, pace) in new[]
                {
                    (-1, 4f),
                    (EquipmentIds.Bicycle, 7),
                    (EquipmentIds.Scooter, 6),
                    (5, 6),
                }
            )
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                Hub.player.SpawnVehicle(vehicle);
                game.StandAt(OpenGround);
                InputQueue.KeyDown(Key.D);
                game.Wait(3);
                Assert.Equal(pace, Hub.player.characterController.Velocity.X, 0.05f);
                Assert.InRange(Here.X - Hub.monster.Object.Position.X, 0.7f, 2.2f);
                InputQueue.KeyUp(Key.D);
                game.Wait(1);
                // Beside the rider it stands clear of the vehicle's back end too.
                float clear = Hub.player.Drawn.Vehicle.Y + Pictured.Narrowest(Hub.monster);
                Assert.InRange(
                    Here.X - Hub.monster.Object.Position.X,
                    Math.Max(0.7f, clear),
                    Math.Max(1.4f, clear + 0.5f)
                );
            }

            // An outfit that changes during a puzzle or a battle leaves that to go on.
            Hub.NoneState();
            Hub.ChangeCharacter();
            Assert.Equal(GameState.None, Hub.state);
            Hub.ResumeState();
            game.UntilWalking();

            // Held still, the player neither walks nor is saved, but does fall.
            GameplaySceneManager.HoldWorld(Hub, true);
            Hub.canBattle = false;
            game.StandAt(OpenGround + 3 * Vector3.UnitY).Press(Key.D, 4);
            AssertAt(OpenGround);
            Assert.NotEqual(Here, Saved.TransformData.worldPos);
            Hub.canBattle = true;
            game.Frames();
            AssertAt(Saved.TransformData.worldPos);
            // The view stops at the yard's edge, 10 short of the player, but steps out past it as far as keeps them seen.
            Assert.InRange(Hub.trackingPoint.Position.X, OpenGround.X, -21);
        });

    /// <summary>
    /// On a busy machine at three times the pace, a frame of a quarter of a second holds three quarters of a second
    /// of the world's steps: the frame that hears a key let go must stop the rider in those steps, not ride on
    /// through them and the next frame's too. One key of two let go turns the rider at once. Short frames too.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f / 60)]
    public void Letting_go_of_the_keys_stops_the_rider_at_once_however_long_the_frames(
        float frame
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(OpenGround).Press(Key.PageUp);
            InputQueue.KeyDown(Key.S);
            InputQueue.KeyDown(Key.D);
            game.Wait(0.2f).SlowFrames(1, frame);
            InputQueue.KeyUp(Key.S);
            var turned = Here;
            game.SlowFrames(1, frame);
            Assert.True(Here.Z - turned.Z > -0.2f, $"rode on south from {turned} to {Here}");
            InputQueue.KeyUp(Key.D);
            var letGo = Here;
            game.SlowFrames(2, frame);
            Assert.True(Vector3.Distance(Here, letGo) < 0.2f, $"rode on from {letGo} to {Here}");
            game.Press(Key.PageDown);
        });

    /// <summary>
    /// At three times the pace a tap on the bicycle carries the rider about as far as at the everyday pace, to steer
    /// to a door or a stair's mouth, while a push held on rides at the fast pace.
    /// </summary>
    [Fact]
    public void On_the_bicycle_at_three_times_the_pace_a_tap_steers_and_a_hold_rides_fast() =>
        Playthrough.Once(game =>
        {
            const float Tap = 0.2f;
            const float Hold = 2;
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var (tap, hold) = (Ride(Tap), Ride(Hold));
            game.Press(Key.PageUp);
            var (fastTap, fastHold) = (Ride(Tap), Ride(Hold));
            game.Press(Key.PageDown);
            // Without the gathering a tap went more than four times as far.
            Assert.InRange(fastTap, tap, 2 * tap);
            Assert.InRange(fastHold, 2.2f * hold, 3.3f * hold);

            float Ride(float seconds)
            {
                game.StandAt(OpenGround).Wait(0.5f);
                var from = Here;
                game.Press(Key.D, seconds).Wait(0.5f);
                return (Here - from).XZ().Length();
            }
        });

    /// <summary>
    /// At three times the pace on a busy machine, where a frame is a good part of a short push, a push as short as
    /// 0.15 s moves the rider a body's length or so, where one of two frames only turned them; and a push goes as
    /// far in long frames as in short ones.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.1f)]
    [InlineData(1f / 60)]
    public void At_three_times_the_pace_a_short_push_moves_the_rider_however_long_the_frames(
        float frame
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.Press(Key.PageUp);
            foreach (var (push, least, most) in new[] { (0.15f, 0.6f, 2f), (0.6f, 3, 8) })
            {
                game.StandAt(OpenGround).Wait(0.5f);
                var from = Here;
                InputQueue.KeyDown(Key.D);
                game.SlowFrames(Math.Max(1, (int)MathF.Round(push / frame)), frame);
                InputQueue.KeyUp(Key.D);
                game.SlowFrames(3, frame);
                Assert.InRange((Here - from).XZ().Length(), least, most);
            }
            game.Press(Key.PageDown);
        });

    [Fact]
    public void A_vehicle_state_mounts_its_own_vehicle_and_an_outfit_shows_only_what_is_worn() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            foreach (
                var (state, vehicle) in new (IState, VehicleState)[]
                {
                    (new BicycleState(), VehicleState.Bicycle),
                    (new SnowMobileState(), VehicleState.SnowMobile),
                    (new ScooterState(), VehicleState.Scooter),
                }
            )
            {
                state.OnBegin();
                state.OnUpdate();
                Assert.Equal(
                    (vehicle, vehicle == VehicleState.SnowMobile),
                    (Hub.player._vehicleState, Hub.player.smokeTrail.ActiveSelf)
                );
            }

            var wardrobe = new SkinController
            {
                cloths = [new(3, new("Worn")), new(4, new("Spare"))],
            };
            wardrobe.Show();
            Assert.Equal([true, false], wardrobe.cloths.Select(item => item.obj.ActiveSelf));
        });
}

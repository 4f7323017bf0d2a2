using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>A rider's vehicle is as solid as the rider: it meets people, fences and walls, and reaches what it touches.</summary>
public class RiderTests
{
    /// <summary>The least that the end of a vehicle stops short of what it meets, for rounding.</summary>
    const float Slack = 0.03f;

    /// <summary>
    /// Riding the bicycle straight and across at someone who stands still, with a talk's zone or a shopkeeper's
    /// small one, from every side, the rider stops with the whole bicycle clear of them, and is met there.
    /// </summary>
    [Fact]
    public void A_rider_stops_with_the_vehicle_clear_of_a_person_and_is_still_met()
    {
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var record = Record(NPCType.Static);
            var talker = Place(record);
            var other = (HumanController)talker.character;
            var zone = (SphereCollider)talker.trigger;
            foreach (
                var (center, radius) in (ReadOnlySpan<(Vector3, float)>)
                    [(TalkReach.Center, TalkReach.Radius), (new(0, 0.6f, 0), 0.8f)]
            )
            {
                (zone.Center, zone.Radius) = (center, radius);
                foreach (
                    var (keys, from) in (ReadOnlySpan<(Key[], Vector3)>)
                        [
                            ([Key.W], -Vector3.UnitZ),
                            ([Key.S], Vector3.UnitZ),
                            ([Key.D], -Vector3.UnitX),
                            ([Key.A], Vector3.UnitX),
                            ([Key.W, Key.D], new(-1, 0, -1)),
                            ([Key.S, Key.A], new(1, 0, 1)),
                        ]
                )
                {
                    game.StandAt(Post + from.Normalized() * 4).Until(() => !Bark.OffersTalk, 2);
                    foreach (var key in keys)
                        InputQueue.KeyDown(key);
                    game.Wait(2);
                    foreach (var key in keys)
                        InputQueue.KeyUp(key);
                    game.Wait(0.3f);

                    string what = $"From {from} to a zone of {radius}, stopped at {Here - Post}";
                    AssertClearOf(other, what);
                    game.Until(() => Bark.OffersTalk, 3, $"{what}: the talk");
                }
            }
        });
    }

    /// <summary>
    /// Riding along the meadow's path at Picnicker Millie, who calls the rider over, from either way along it or
    /// down at her back, the rider steps up level with her for the talk only as near as leaves the bicycle clear of
    /// her once turned to her, and the cherry tree beside her, which would carry the rider round into her, holds
    /// the rider back instead.
    /// </summary>
    [Fact]
    public void A_rider_called_over_by_a_trainer_talks_with_the_vehicle_clear_of_her()
    {
        var millie = new Vector3(22.6f, 0, 31.4f);
        foreach (
            var (key, from) in (ReadOnlySpan<(Key, Vector3)>)
                [(Key.D, new(-4.5f, 0, 0)), (Key.A, new(4.5f, 0, 0)), (Key.S, new(0, 0, 4.5f))]
        )
            Playthrough.Once(game =>
            {
                game.EnterWorld();
                Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
                game.StandAt(millie + from + Vector3.UnitY).Wait(0.3f);
                Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
                InputQueue.KeyDown(key);
                game.Until(() => Bark.IsTalking, 4, $"Millie's call from {from}").Wait(1);
                InputQueue.KeyUp(key);
                var her = EnemyController.Shown.MinBy(body =>
                    (body.Object.Position - millie).WithY(0).Length()
                )!;
                AssertClearOf(her, $"Called over from {from}");
            });
    }

    /// <summary>Fails where the rider's vehicle reaches into the figure of someone standing at the post.</summary>
    static void AssertClearOf(BaseController other, string what)
    {
        var toRider = (Here - other.Object.Position).WithY(0);
        var ahead = Hub.player.Object.Forward.WithY(0).Normalized();
        var vehicle = Hub.player.Drawn.Vehicle;
        float along = MathF.Abs(Vector3.Dot(toRider.Normalized(), ahead));
        float reach = along * vehicle.Y + MathF.Sqrt(1 - along * along) * vehicle.X;
        Assert.True(
            toRider.Length() >= reach + other.Drawn.HalfBreadth - Slack,
            $"{what}, stopped at {toRider}: the bicycle reaches {reach:0.00} into {other.Drawn.HalfBreadth:0.00}"
        );
    }

    /// <summary>Riding down from the pumpkins on Windmill Farm, the rider stops with the front wheel this side of the fence.</summary>
    [Fact]
    public void A_rider_stops_at_a_fence_with_the_front_wheel_clear()
    {
        const float FenceNorthFace = 31.2f + 0.075f;
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            Hub.canBattle = false;
            foreach (float x in (ReadOnlySpan<float>)[48.5f, 50, 51.5f])
            {
                game.StandAt(new(x, Here.Y, 34)).Press(Key.S, 2).Wait(0.3f);
                float front = Here.Z - Hub.player.Drawn.Vehicle.Y;
                Assert.True(
                    front >= FenceNorthFace - Slack,
                    $"From {x} the front wheel stopped at {front:0.00}, over the fence at {FenceNorthFace}"
                );
            }
        });
    }

    /// <summary>
    /// Riding west off the pumpkins on Windmill Farm, between the fence and the farm bridge, the rider stops at the
    /// river's bank with the front wheel over the grass, where a point of land a cell long led the bicycle out over
    /// the water.
    /// </summary>
    [Fact]
    public void A_rider_stops_at_the_farms_river_bank_with_the_front_wheel_on_the_grass()
    {
        const float Bank = 45.5f;
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            Hub.canBattle = false;
            foreach (float z in (ReadOnlySpan<float>)[31.6f, 32.1f, 32.4f, 32.9f])
            {
                game.StandAt(new(47.5f, Here.Y, z)).Press(Key.A, 2).Wait(0.3f);
                float front = Here.X - Hub.player.Drawn.Vehicle.Y;
                Assert.True(
                    front >= Bank - Slack && Here.X < Bank + 1,
                    $"From 47.5, {z} the rider stopped at {Here}, the front wheel at {front:0.00}, past the bank at {Bank}"
                );
            }
        });
    }

    /// <summary>
    /// Going straight at every door of both worlds' maps from a little way off, the rider goes in wherever a walker
    /// does: the bicycle's front stops at the wall beside a door, not short of the door.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_rider_rides_in_at_every_door_that_a_walker_walks_in_at(int world) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            foreach (
                var door in Content
                    .Maps.World(world)
                    .Areas.Where(area => area.specialArenaType == SpecialAreaType.MoveIndoor)
            )
            {
                var inwards = Vector3.Transform(
                    Vector3.UnitZ,
                    Rotations.Euler(door.localEulerAngles)
                );
                var at = door.localPosition;
                bool Enters(int vehicle)
                {
                    Saved.UserData.CurrentVehicleID = vehicle;
                    game.StandAt(at - inwards * 2.5f);
                    Hub.player.SpawnVehicle(vehicle);
                    int frames = 4 * 60;
                    game.Steer(
                        () => frames-- > 0 && !Hub.IsTravelling ? inwards.XZ() : null,
                        "the way in"
                    );
                    bool isIn = Hub.IsTravelling || GameplaySceneManager.IsInHouse;
                    if (isIn)
                    {
                        game.UntilWalking();
                        Hub.ReturnToMainWorld();
                        game.UntilArrived();
                    }
                    return isIn;
                }
                if (Enters(UserDataRuntime.None))
                    Assert.True(
                        Enters(EquipmentIds.Bicycle),
                        $"Riding in at the door at {at}, the rider stopped at {Here}"
                    );
            }
        });

    /// <summary>
    /// Up and down the stairs of Fernbrook, the Meadow Gym and the harbour's terrace, from in line with either rail
    /// and from up to a body's breadth outside it, the rider reaches the other end of the flight wherever a walker
    /// does, and as soon, give or take a little.
    /// </summary>
    [Theory]
    [InlineData(0, 7.5f, 9.5f, 1, 33, 39)]
    [InlineData(0, 7.5f, 9.5f, 1.3f, 41, 35)]
    [InlineData(0, 25.5f, 27.5f, 1.3f, 65, 71)]
    [InlineData(1, 19.5f, 21.5f, 0, 46, 51)]
    [InlineData(1, 19.5f, 21.5f, 2, 53, 47)]
    public void A_rider_goes_up_and_down_stairs_wherever_a_walker_does(
        int world,
        float west,
        float east,
        float height,
        float from,
        float beyond
    ) =>
        Playthrough.Once(game =>
        {
            const float Breadth = 0.6f;
            const float Steps = 4;
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            float north = Math.Sign(beyond - from);
            float Seconds(float x, int vehicle)
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                game.StandAt(new(x, height + 1, from)).Wait(0.5f);
                Hub.player.SpawnVehicle(vehicle);
                int frames = 0;
                game.Steer(
                    () => ++frames < 4 * 60 && (Here.Z - beyond) * north < 0 ? new(0, north) : null,
                    "the climb"
                );
                return (Here.Z - beyond) * north >= 0 ? frames / 60f : float.PositiveInfinity;
            }
            for (float step = 0; step <= Steps; step++)
                foreach (
                    float x in (ReadOnlySpan<float>)
                        [west - Breadth * step / Steps, east + Breadth * step / Steps]
                )
                {
                    float walking = Seconds(x, UserDataRuntime.None);
                    float riding = Seconds(x, EquipmentIds.Bicycle);
                    Assert.True(
                        !float.IsFinite(walking) || riding <= walking + 0.5f,
                        $"From {x}, {from} a walker got past {beyond} in {walking:0.00} s, a rider in {riding:0.00} s, stopped at {Here}"
                    );
                }
        });
}

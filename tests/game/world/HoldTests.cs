using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>Nobody is ever held where they stand: each walks a body into a spot where a player was once held.</summary>
public class HoldTests
{
    /// <summary>How long a straight walk out may take, where nothing holds the player.</summary>
    const float WalkOutSeconds = 6;

    /// <summary>
    /// Under the old stones' west side, a strip of grass between the cliff, a slanted bank and the stairs' rail
    /// opens only at its south-east corner, by the foot of the stairs. Dr Shard steps aside clear of it, onto open
    /// ground east of the stairs, where he once stood in its mouth and held whoever had gone in.
    /// </summary>
    [Fact]
    public void From_the_strip_under_the_old_stones_the_player_walks_out_past_Dr_Shard() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var shard = (NpcDynamic)game.Npc(106);
            game.StandAt(shard.GetObjectPosition() - 5 * Vector3.UnitZ).Wait(1);
            (shard.CanPassNPC, shard.patrolPath.CurrentPoint) = (true, shard.patrolPath.Count - 1);
            shard.SetMoveState(NpcController.MoveState.Path, null, null);
            game.Until(
                () => shard.moveState == NpcController.MoveState.None,
                10,
                "Dr Shard to step aside"
            );
            var lane = new Vector2(8.5f, 34.5f);
            for (float x = 4.5f; x <= 7; x += 0.5f)
            for (float z = 35.5f; z <= 38; z += 0.5f)
            {
                // The bank runs from the cliff's foot at x 3.5 down to the lane's wall at z 35.
                if (x + z < 42)
                    continue;
                game.StandAt(new(x, 0.5f, z));
                int frames = (int)(WalkOutSeconds * 60);
                game.Steer(
                    () =>
                        frames-- > 0 && Vector2.Distance(Here.XZ(), lane) > 0.3f
                            ? lane - Here.XZ()
                            : null,
                    "the walk out"
                );
                Assert.True(
                    Vector2.Distance(Here.XZ(), lane) <= 0.3f,
                    $"From {x}, {z}, with Dr Shard at {shard.GetObjectPosition()}, the player was held at {Here}"
                );
            }
        });

    /// <summary>
    /// Riding up to Pedlar Perry's tray on the quay from either side, the rider stops with the front wheel clear
    /// of him, as a walker stops with their shoulder clear, and is still near enough for him to open his shop.
    /// </summary>
    [Fact]
    public void A_rider_stops_clear_of_the_pedlar_and_still_opens_his_shop() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: Visits.StartOnCoast);
            var perry = game.Npc(106);
            var body = (HumanController)perry.character;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            float wheel = Hub.player.Drawn.Vehicle.Y;
            foreach (var (key, side) in (ReadOnlySpan<(Key, float)>)[(Key.D, -1), (Key.A, 1)])
            {
                var at = perry.GetObjectPosition();
                game.StandAt(at + new Vector3(4 * side, 0.5f, 0)).Wait(1);
                InputQueue.KeyDown(key);
                game.Until(() => Bark.IsTalking, 4, $"Perry to greet the rider from {side}");
                InputQueue.KeyUp(key);
                float apart = MathF.Abs(Here.X - at.X);
                Assert.True(
                    apart >= wheel + body.Drawn.HalfBreadth - 0.02f,
                    $"From {side} the rider stopped {apart:0.00} from Perry, the wheel {wheel:0.00} long"
                );
                game.ReadDialogue()
                    .Until(() => Hub.guiManager.ShopScreen.Object.ActiveInHierarchy, 3)
                    .Tap("Back")
                    .Until(() => !Hub.guiManager.ShopScreen.Object.ActiveInHierarchy, 3);
            }
        });

    /// <summary>However small the zone where someone meets the player, a rider beside them or in front stops with the wheel clear.</summary>
    [Fact]
    public void A_small_zone_never_draws_a_wheel_into_the_one_who_keeps_it() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.center, record.beginRadius) = (new(0, 0.6f, 0), 0.8f);
            var keeper = (HumanController)Place(record).character;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            float clear = Hub.player.Drawn.Vehicle.Y + keeper.Drawn.HalfBreadth - 0.02f;
            foreach (
                var (key, from) in (ReadOnlySpan<(Key, Vector3)>)
                    [(Key.D, -Vector3.UnitX), (Key.A, Vector3.UnitX), (Key.W, -Vector3.UnitZ)]
            )
            {
                game.StandAt(Post + from * 4).Press(key, 2).Wait(0.5f);
                float apart = Vector2.Distance(Here.XZ(), Post.XZ());
                Assert.True(
                    apart >= clear,
                    $"From {from} the rider stopped {apart:0.00} off, not {clear:0.00}"
                );
            }
        });
}

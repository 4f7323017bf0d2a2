using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>
/// Nobody is ever held where they stand: each walks a body into a spot where a player was once held.
/// </summary>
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
            var shard = ShardStoodAside(game);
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

    /// <summary>Dr Shard, once he has let the player by, walked to where he stands aside, and no wild Vexlor about.</summary>
    internal static NpcDynamic ShardStoodAside(Driver game)
    {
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
        return shard;
    }

    /// <summary>
    /// Dr Shard bars the foot of the old stones' stairs, and after "go on up" steps aside east of them. A player
    /// who came in by that spot, from the east along the cliff's foot, was walled in behind him there, between
    /// him, the stairs' rail and the cliff. From every side, he now stands clear of the player, who walks on up.
    /// </summary>
    [Theory]
    [InlineData(3, 0.8f)]
    [InlineData(2.8f, 0.4f)]
    [InlineData(2.4f, -1.6f)]
    [InlineData(0, -2.6f)]
    public void Let_by_at_the_old_stones_the_player_goes_on_up_past_Dr_Shard(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            const int ScoutWren = 4;
            game.EnterWorld();
            var shard = (NpcDynamic)game.Npc(106);

            // A few steps east of him, she would meet one who comes from there first.
            game.Npc(ScoutWren).VISIBLE = false;
            game.Until(() => Map.Ground is not null, 20, "the ground's survey");
            game.Approach(shard, from: new(east, north)).UntilSaid().ReadDialogue().Wait(0.5f);
            game.Until(
                () => shard.moveState == NpcController.MoveState.None,
                10,
                "Dr Shard to step aside"
            );
            var apart = (shard.GetObjectPosition() - Here).XZ().Length();
            Assert.True(
                apart > 1,
                $"Dr Shard at {shard.GetObjectPosition()} stands on the player at {Here}"
            );

            var top = new Vector3(8.5f, 1.3f, 40.4f);
            game.FollowArrow(top, 0.5f, WalkOutSeconds);
            Assert.True(
                Vector2.Distance(Here.XZ(), top.XZ()) < 0.5f,
                $"With Dr Shard at {shard.GetObjectPosition()}, the player was held at {Here}"
            );
        });

    /// <summary>
    /// Until the farm is open, Stage Left keeps the west end of the farm bridge, and turns back whoever comes
    /// into his zone, walking them west out of it. From his south-east, where the river's bank runs close, that
    /// walk goes round his room: a rule that stopped the player short at someone's side once stopped it there,
    /// and the player, walked on and on towards the way out of a zone they never left, was held for good.
    /// </summary>
    [Fact]
    public void Turned_back_by_Stage_Left_at_the_farm_bridge_the_player_is_walked_out_of_his_zone() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 1, 0), near: Content.Vale.FarmBridge.Moved(0, -3));
            var left = Map.People.First(npc => npc.DisplayName == "Stage Left");
            // South-east of his post, from where he comes up to stand west of the player, in the way out.
            var from = left.GetObjectPosition() + new Vector3(0.86f, 0, -1.15f);
            game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
            game.StandAt(from);
            game.ReadDialogue().Wait(WalkOutSeconds);
            Assert.False(
                Hub.player.forceUpdateInput,
                $"From {from}, the player is still walked back at {Here}, with Stage Left at {left.character.Object.Position}"
            );
        });

    /// <summary>
    /// Officer Tan stands in a nook of the bushes beside the coast's gate, open to the road on its west. Where
    /// the nook ran on east behind him, whoever got round him found a dead end there, and the monkey, led in by
    /// its walks, stood in it for minutes. A push into the nook from the road, at his back or under him, now never
    /// gets round him, and the arrow's way leads out again.
    /// </summary>
    [Fact]
    public void Nobody_is_held_in_the_nook_behind_Officer_Tan() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((10, 0, 0), near: new Content.Spot(Content.Coast.Map, "start"));
            Hub.canBattle = false;
            game.Until(() => Map.Ground is not null, 20, "the ground's survey");
            var tan = Map.People.First(npc => npc.DisplayName == "Officer Tan").GetObjectPosition();
            var gate = new Vector3(10.5f, 0, 9);
            foreach (
                var aim in (ReadOnlySpan<Vector2>)
                    [new(1, 0.3f), new(1, 0), new(1, -0.2f), new(1, -0.4f)]
            )
            {
                game.StandAt(new(11, 0.5f, 5.5f));
                int frames = 4 * 60;
                float furthest = 0;
                game.Steer(
                    () =>
                    {
                        furthest = Math.Max(furthest, Here.X);
                        return frames-- > 0 ? aim : null;
                    },
                    "the push into the nook"
                );
                Assert.True(
                    furthest < tan.X + HumanController.CapsuleRadius,
                    $"Pushed towards {aim}, the player got round Officer Tan at {tan}, as far as {furthest}"
                );
                game.FollowArrow(gate, 0.5f, WalkOutSeconds);
                Assert.True(
                    Vector2.Distance(Here.XZ(), gate.XZ()) < 0.5f,
                    $"Pushed towards {aim} into the nook, the player was held at {Here}, with Officer Tan at {tan}"
                );
            }
        });

    /// <summary>
    /// After Rambler Hob's battle the rider stands between him and Warden Boggs, with the hedge above: following
    /// the arrow north-west, to the gate, they ride on round Boggs, where they stood held between the two.
    /// </summary>
    [Fact]
    public void Between_Rambler_Hob_and_Warden_Boggs_the_rider_follows_the_arrow_to_the_gate() =>
        Playthrough.Once(game =>
        {
            const int RamblerHob = 3;
            var between = new Content.Spot(Content.Vale.Map, "route_gate_aside").Moved(
                0.9f,
                -0.35f
            );
            game.EnterStory(
                (8, 0, 0),
                near: between.Moved(0, -5),
                prepare: saved => saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle
            );
            Hub.canBattle = false;
            game.Npc(RamblerHob).FIGHTED = true;
            game.Wait(1);
            game.StandAt(between.Position).Wait(0.5f);
            var gate = new Content.Spot(Content.Vale.Map, "route_gate").Position;
            game.FollowArrow(gate, within: 1.5f, seconds: 10);
        });

    /// <summary>
    /// Warden Boggs stands so close under the hedge that nobody gets by behind him. From the strip between him,
    /// Rambler Hob and the hedge, where Hob's battle leaves a player who came up from the road, following the arrow
    /// and pushing on at Boggs along the hedge take the rider and the walker round in front of him to the gate.
    /// His room, cut short to the strip behind him, left a pocket at his shoulder, and the way round along the
    /// hedge ran into it: there the player stood held for as long as the key was down.
    /// </summary>
    [Theory]
    [InlineData(UserDataRuntime.None)]
    [InlineData(EquipmentIds.Bicycle)]
    public void From_under_the_hedge_by_Warden_Boggs_the_player_gets_round_him_to_the_gate(
        int vehicle
    ) =>
        Playthrough.Once(game =>
        {
            const int RamblerHob = 3;
            game.EnterStory(
                (8, 0, 0),
                near: new Content.Spot(Content.Vale.Map, "route_gate_aside").Moved(0.9f, -5),
                prepare: saved => saved.UserData.CurrentVehicleID = vehicle
            );
            Hub.canBattle = false;
            var hob = game.Npc(RamblerHob);
            hob.FIGHTED = true;
            game.Wait(1);
            var post = hob.GetObjectPosition();
            var gate = new Content.Spot(Content.Vale.Map, "route_gate").Position;
            var boggs = Map
                .People.Where(person => person.DisplayName == "Warden Boggs")
                .MinBy(person => Vector3.Distance(person.GetObjectPosition(), post))!
                .GetObjectPosition();
            var held = new List<string>();
            foreach (
                var (west, north, pushes) in (ReadOnlySpan<(float, float, bool)>)
                    [
                        (1.17f, 0.92f, true),
                        (1.2f, 0.97f, true),
                        (1.74f, 1.19f, true),
                        (0.74f, 1.3f, false),
                    ]
            )
            {
                var from = post + new Vector3(-west, 0, north);
                game.StandAt(from).Wait(0.6f);
                float until = Time.Seconds + WalkOutSeconds;
                game.Steer(
                    () =>
                        Time.Seconds < until && Vector2.Distance(Here.XZ(), gate.XZ()) > 1.5f
                            ? (
                                (Hub.worldMapController.ShownGround!.WayToward(Here, gate) ?? gate)
                                - Here
                            ).XZ()
                            : null,
                    "the arrow's way to the gate"
                );
                if (Vector2.Distance(Here.XZ(), gate.XZ()) > 1.5f)
                    held.Add($"Following the arrow from {from - post}, held at {Here - post}");
                if (!pushes)
                    continue;
                game.StandAt(from).Wait(0.6f);
                float pushed = Time.Seconds + 1.5f;
                game.Steer(() => Time.Seconds < pushed ? new(-1, 1) : null, "the push");
                if (Here.X > boggs.X)
                    held.Add($"Pushed north-west from {from - post}, held at {Here - post}");
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// Once the coast gate is open, its guard stands aside at the right of the road under it. Walking or riding up
    /// the road from a few steps south, anywhere across its right half, with the guard at the right shoulder, the
    /// player goes on through the gate, where once the push slid a body's length and then held them.
    /// </summary>
    [Theory]
    [InlineData(UserDataRuntime.None)]
    [InlineData(EquipmentIds.Bicycle)]
    public void Up_the_road_under_the_coast_gate_the_player_goes_on_past_its_guard(int vehicle) =>
        Playthrough.Once(game =>
        {
            const int AceRhea = 13;
            var gate = new Content.Spot(Content.Vale.Map, "coast_gate");
            game.EnterStory(
                (9, 2, 0),
                near: gate.Moved(0, -4),
                prepare: saved => saved.UserData.CurrentVehicleID = vehicle
            );
            Hub.canBattle = false;
            // She stands below the road's start, where the walk up would meet her first.
            game.Npc(AceRhea).FIGHTED = true;
            var held = new List<string>();
            foreach (float east in (ReadOnlySpan<float>)[0.3f, 0.5f, 0.7f, 0.9f])
            {
                game.StandAt(gate.Moved(east, -3.2f).Position).Wait(0.5f);
                float until = Time.Seconds + 2;
                // Not as far as the road to the coast, a little beyond.
                game.Steer(
                    () =>
                        Time.Seconds < until && Here.Z < gate.Position.Z + 1.5f
                            ? Vector2.UnitY
                            : null,
                    "the walk up the road"
                );
                if (Here.Z < gate.Position.Z + 1)
                    held.Add(
                        $"From {east} east of the road's middle, held at {Here - gate.Position}"
                    );
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// Beaten, Sprig stands at the Meadow Gym's aisle below its hedge. The story's walk, backed away to his west
    /// after a loss to Daisy and turned from him, sets off again for her up the aisle beyond, with the follower
    /// ahead of it in the aisle's mouth or behind it, and gets there. Riding, the way's next point lay a little
    /// inside the room that the bicycle's front keeps from him: each push at it slid the rider a step north and
    /// the next sent them round in front of him, and the walk went to and fro there until it gave up.
    /// </summary>
    [Theory]
    [InlineData(EquipmentIds.Bicycle, true)]
    [InlineData(EquipmentIds.Bicycle, false)]
    [InlineData(-1, true)]
    [InlineData(-1, false)]
    public void From_beside_a_trainer_the_story_s_walk_goes_on_up_a_gym_s_aisle(
        int vehicle,
        bool followerAhead
    ) =>
        Playthrough.Once(game =>
        {
            const float WalkSeconds = 15;
            var sprig = new Content.Spot(Content.Vale.Gym, "trainer_1");
            var daisy = new Content.Spot(Content.Vale.Gym, "trainer_2").Position;
            game.EnterStory((8, 1, 0), sprig.Moved(-1.6f, -0.45f), level: 17);
            game.UntilWalking();
            Hub.canBattle = false;
            QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .MinBy(npc => Vector3.Distance(npc.GetObjectPosition(), sprig.Position))!
                .FIGHTED = true;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.Wait(1);
            if (followerAhead)
                Hub.monster.SetInstantPosition(sprig.Moved(0.1f, 1.55f).Position);
            Hub.player.Object.Rotation = Rotations.LookAlong(new(-0.5f, 0, -0.86f));
            game.Frames();

            float giveUp = Time.RealSeconds + WalkSeconds;
            game.WalkTo(daisy, () => Time.RealSeconds > giveUp);
            Assert.True(
                Vector3.Distance(Here, daisy) < 2,
                $"Walking for Daisy at {daisy}, the player was held at {Here}, the follower at {Hub.monster.Object.Position}"
            );
        });
}

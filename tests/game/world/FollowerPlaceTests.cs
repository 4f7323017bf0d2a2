using static Vexlor.Game.Tests.WorldFixtures;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Where the follower walks and rests beside the player, by rails, stairs, people and talks.</summary>
public class FollowerPlaceTests
{
    [Fact]
    public void The_follower_rests_neither_inside_the_player_nor_in_front_of_them() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(OpenGround);
            var size = Hub.monster.Object.GetInChildren<ModelRenderer>()!.Model.Extent.Size;
            float clear = Math.Min(size.X, size.Z) / 2 + Hub.player.characterController.Radius;
            foreach (var (east, north) in new[] { (0, -0.3f), (0.3f, 0), (-0.2f, 0.2f), (0, 0) })
            {
                Hub.monster.SetTransform(Here + new Vector3(east, 0, north), Quaternion.Identity);
                game.Wait(2.5f);
                AssertAside($"put down at {east}, {north}", clear);
            }

            game.EnterBuilding(0);
            AssertAside("come in by the door", clear);
        });

    /// <summary>
    /// Old Barnaby stands at 30, 6.8, and Nan Russet at 9.2, 12 with her Spoolet beside her. The player walks at
    /// Barnaby with the follower in between, and at the Spoolet from either side.
    /// </summary>
    [Fact]
    public void Neither_the_follower_nor_the_player_walks_into_people_or_their_monsters() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var barnaby = game.Npc(101).character;
            game.StandAt(barnaby.Object.Position - 4 * Vector3.UnitX);
            WalkAt(game, barnaby.Object.Position, seconds: 3).Wait(2);
            Pictured.AssertApart("the follower and Barnaby", Hub.monster, barnaby);

            var spoolet = game.Npc(103).monster!;
            foreach (float east in (ReadOnlySpan<float>)[3, -3])
            {
                game.StandAt(spoolet.Object.Position + east * Vector3.UnitX);
                WalkAt(game, spoolet.Object.Position, seconds: 3);
                Pictured.AssertApart(
                    $"the player from {east} and the Spoolet",
                    Hub.player,
                    spoolet
                );
            }
        });

    /// <summary>A large follower that walks into the side of the rail by Fernbrook's stairs, at x 7.4, stops with its figure clear of it, as the player does.</summary>
    [Fact]
    public void A_rail_keeps_out_the_whole_of_a_large_follower() =>
        Playthrough.Once(game =>
        {
            const float Overhang = 0.06f;
            game.EnterWorld(level: 30);
            Hub.canBattle = false;
            game.StandAt(new(4, 2, 37.5f));
            Hub.NoneState();
            Hub.monster.SetTransform(new(5.5f, 2, 37.5f), Quaternion.Identity);
            Hub.monster.UpdateInput(Vector3.UnitX);
            game.Wait(2);
            var knee = Hub.monster.Object.Position + 0.4f * Vector3.UnitY;
            float clear =
                PhysicsWorld
                    .Raycast(new(knee, Vector3.UnitX), 3, LayerMask.Only(BodyLayers.Scenery))
                    ?.Distance
                ?? 3;
            Assert.True(
                clear >= Pictured.Narrowest(Hub.monster) - Overhang,
                $"{clear:0.00} from the rail at {Hub.monster.Object.Position}, {Pictured.Narrowest(Hub.monster):0.00} broad to either side"
            );
        });

    /// <summary>Pushes the stick at a place for so long, whatever stops the player on the way.</summary>
    static Driver WalkAt(Driver game, Vector3 place, float seconds)
    {
        float until = Time.Seconds + seconds;
        return game.Steer(
            () => Time.Seconds < until ? (place - Here).XZ() : null,
            "a walk at someone"
        );
    }

    static void AssertAside(string what, float clear)
    {
        var apart = (Hub.monster.Object.Position - Here).WithY(0);
        Assert.True(apart.Length() >= clear, $"{what}: {apart} apart");
        Assert.False(apart.Z < -clear && MathF.Abs(apart.X) < clear, $"{what}: {apart} in front");
    }

    /// <summary>
    /// Fernbrook's stairs up to the old stones run north between rails at x 7.5 and 9.5 to the hill's edge at
    /// z 38.5, and the hill's eastern cliff falls at x 11.5.
    /// </summary>
    [Fact]
    public void The_follower_finds_its_way_up_stairs_and_round_a_cliff_or_else_comes_back() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            // Dr Shard waits at the foot of the stairs, and is gone round rather than walked into.
            game.StandAt(new(9.1f, 0, 34));
            Hub.monster.SetTransform(new(9.8f, 0, 34), Quaternion.Identity);
            game.Walk(9.1f, 37.5f).Walk(8.5f, 41).Wait(2);
            AssertBeside("up the stairs from in line with their rail");
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);

            // Below the cliff, it goes round by the way that the player came.
            Hub.monster.SetTransform(new(13, 0, 40), Quaternion.Identity);
            game.Wait(4);
            AssertBeside("from the foot of the cliff");

            // Left far behind, it is back at once, and grows in.
            Hub.monster.SetTransform(new(30, 0, 40), Quaternion.Identity);
            game.Frames(2);
            AssertBeside("from far away");
            Assert.True(Hub.monster.Object.LocalScale.X < 0.5f);
            game.Wait(1);
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);
        });

    static void AssertBeside(string what)
    {
        var place = Hub.monster.Object.Position;
        Assert.True(
            Vector3.Distance(place, Here) < Hub.monster.followAside + 0.5f
                && MathF.Abs(place.Y - Here.Y) < 0.4f,
            $"{what}: the follower is at {place}, the player at {Here}"
        );
    }

    /// <summary>
    /// The camera looks down from the south, so a follower that trails the player up the screen is drawn over them
    /// unless it keeps to one side: from the moment the player turns round, on foot and on a bicycle, with a
    /// follower as broad as the player.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(EquipmentIds.Bicycle, 30)]
    public void Walking_away_from_the_camera_the_follower_keeps_to_one_side_of_the_player(
        int vehicle,
        int level
    ) =>
        Playthrough.Once(game =>
        {
            const float TurningSeconds = 0.6f;
            const float MostCovered = 0.15f;
            game.EnterYard(level);
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(OpenGround + 8 * Vector3.UnitZ);
            InputQueue.KeyDown(Key.S);
            game.Wait(1.5f);
            InputQueue.KeyUp(Key.S);
            InputQueue.KeyDown(Key.W);
            game.Wait(TurningSeconds);
            for (float walked = 0; walked < 2.5f; walked += Time.Delta)
            {
                float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
                Assert.True(
                    covered <= MostCovered,
                    $"{walked:0.00} s on: {covered:P0} of the player is covered from {Hub.monster.Object.Position - Here}"
                );
                game.Frames();
            }
            Assert.True(Hub.monster.Object.Position.Z < Here.Z);
            Assert.InRange(
                MathF.Abs(Hub.monster.Object.Position.X - Here.X),
                Hub.monster.followAside * 0.8f,
                Hub.monster.followAside * 1.2f
            );
            InputQueue.KeyUp(Key.W);
        });

    /// <summary>
    /// Where rails or a bank stand beside the player's way north, the follower keeps to a side, or so far back
    /// that it is drawn below them: over Fernbrook's bridge, at the harbour against the terrace's bank, west
    /// of its steps, where it used to come round behind the player to find a side, and through the harbour's gate,
    /// where it used to take the player's way right behind them.
    /// </summary>
    [Theory]
    [InlineData(4, "town_bridge", 0, -5, 4)]
    [InlineData(4, "town_bridge", 0, -5, 30)]
    [InlineData(10, "terrace_steps", -2.2f, -5, 4)]
    [InlineData(10, "terrace_steps", -2.2f, -5, 30)]
    [InlineData(10, "harbour_gate", 0, -4, 30)]
    public void Walking_north_by_a_rail_or_a_bank_the_follower_never_hides_the_player(
        int quest,
        string place,
        float east,
        float north,
        int level
    ) =>
        Playthrough.Once(game =>
        {
            const float GrazesFeet = 0.05f;
            var map = quest < 10 ? Content.Vale.Map : Content.Coast.Map;
            var start = new Content.Spot(map, place).Moved(east, north);
            game.EnterStory((quest, 0, 0), near: start, level: level);
            Hub.canBattle = false;
            game.Wait(1);
            InputQueue.KeyDown(Key.W);
            for (float walked = 0; walked < 4; walked += Time.Delta)
            {
                float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
                Assert.True(
                    covered < GrazesFeet,
                    $"{walked:0.00} s on: {covered:P0} of the player is covered from {Hub.monster.Object.Position - Here}"
                );
                game.Frames();
            }
            InputQueue.KeyUp(Key.W);
            Assert.True(Here.Z > start.Position.Z + 3.5f, $"The player stopped at {Here}");
        });

    /// <summary>
    /// Through a talk the follower keeps out from between the camera and the two, and out from behind the player:
    /// before the coast's gym, where the gym's wall and the door's banners leave it little room beside or behind the
    /// player who comes out to Pup; and on the terrace's ledge below Dr Volt, who challenges a player walking up from
    /// the foot of it. A rider who comes in from the west on a bicycle has no side with room for it, and it settles
    /// without stepping to and fro, whether the talk is opened at once or a while after the stop.
    /// </summary>
    [Theory]
    [InlineData(12, -1, -0.6f, 1.6f, -1)]
    [InlineData(12, -1, 0.6f, 1.6f, -1)]
    [InlineData(10, 8, 0, -3, -1)]
    [InlineData(10, 8, -0.4f, -3, -1)]
    [InlineData(12, -1, -2.6f, 0.2f, EquipmentIds.Bicycle, 12)]
    [InlineData(12, -1, -2.6f, 0.2f, EquipmentIds.Bicycle, 12, 2)]
    [InlineData(10, 8, -2.6f, 0, EquipmentIds.Bicycle, 12)]
    public void Through_a_talk_the_follower_hides_neither_speaker(
        int quest,
        int trainer,
        float east,
        float north,
        int vehicle,
        int level = 30,
        float tapAfter = 0
    ) =>
        Playthrough.Once(game =>
        {
            const float GrazesFeet = 0.05f;
            // Half of a small follower behind a rider still shows; more reads as one sunk into them.
            const float MostShows = 0.5f;
            const float Settled = 0.002f;
            const int FewTurns = 6;
            var near =
                trainer < 0
                    ? Content.Coast.GymYard.Moved(0, 1.6f)
                    : new Content.Spot(Content.Coast.Map, "terrace_grass_1").Moved(7, -3);
            game.EnterStory((quest, 0, 0), near: near, level: level);
            game.Until(
                () => Vexlor.Game.Quests.StoryWorld.IsCalm,
                10,
                "the world to be free again"
            );
            if (vehicle >= 0)
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                Hub.player.SpawnVehicle(vehicle);
            }
            var other =
                trainer < 0
                    ? Vexlor.Game.Quests.QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                        npc.DisplayName == "Pup"
                    )
                    : game.Npc(trainer);
            game.Approach(other, from: new(east, north));
            if (trainer < 0)
                game.Wait(tapAfter).Tap("Talk");
            game.Until(() => Meetings.Bark.IsTalking, 5, $"{other.DisplayName} to speak");
            var (last, step) = (Hub.monster.Object.Position, Vector3.Zero);
            int turns = 0;
            for (float talked = 0; talked < 3; talked += Time.Delta)
            {
                var from = Hub.monster.Object.Position - Here;
                float covered = Math.Max(
                    Pictured.CoveredShare(Hub.player, Hub.monster),
                    Pictured.CoveredShare(other.character, Hub.monster)
                );
                Assert.True(
                    covered < GrazesFeet,
                    $"{talked:0.00} s on: {covered:P0} of a speaker is covered from {from}"
                );
                float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
                Assert.True(
                    hidden < MostShows,
                    $"{talked:0.00} s on: {hidden:P0} of the follower is hidden behind the player, at {from}"
                );
                game.Frames();
                var moved = (Hub.monster.Object.Position - last).WithY(0);
                if (moved.Length() > Settled)
                {
                    if (Vector3.Dot(moved, step) < 0)
                        turns++;
                    step = moved;
                }
                last = Hub.monster.Object.Position;
            }
            Assert.True(turns < FewTurns, $"The follower turned back {turns} times in the talk");
            if (trainer < 0)
                game.ReadDialogue();
        });
}

using Vexlor.Game.Quests;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class FollowerTests
{
    static readonly Vector3 OpenGround = new(-30, 0, 20);

    /// <summary>
    /// Put down at the player's east, the follower is in the way of a player who walks east, on foot or on a
    /// vehicle: it steps out of their path away from the camera, or walks on ahead of them first where the path
    /// leaves it no room behind them, rather than be walked through or stand over their feet or the front wheel. It
    /// never covers the player, the player passing in front of it hides no more than its lower half, and once they
    /// stop it comes to their side.
    /// In the open, and in front of Fernbrook's first house, where the path is narrow; and a follower taller than the
    /// player, whose head shows over theirs as it goes behind them.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 4)]
    [InlineData(EquipmentIds.Bicycle, false, 4)]
    [InlineData(-1, true, 4)]
    [InlineData(EquipmentIds.Snowmobile, true, 4)]
    [InlineData(-1, true, 30)]
    public void A_player_who_walks_at_the_follower_never_walks_through_it(
        int vehicle,
        bool byTheFence,
        int level
    ) =>
        Playthrough.Once(game =>
        {
            const float LowerHalf = 0.5f;
            if (byTheFence)
                game.EnterWorld(level: level).Wait(1);
            else
                game.EnterYard(level);
            var start = byTheFence ? Here : OpenGround;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(start);
            Assert.True(Hub.monster.Object.Position.X > Here.X);
            InputQueue.KeyDown(Key.D);
            // They set off together, so the player may come up to it before it is out of their way, but not into it.
            const float Grazes = 0.8f;
            float least =
                Grazes * (Pictured.Narrowest(Hub.player) + Pictured.Narrowest(Hub.monster));
            for (float walked = 0; walked < 1.5f; walked += Time.Delta)
            {
                var apart = Hub.monster.Object.Position - Here;
                float between = apart.WithY(0).Length();
                Assert.True(
                    between >= least,
                    $"{walked:0.00} s on, the two stand {between:0.00} apart"
                );
                float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
                Assert.True(
                    covered == 0,
                    $"{walked:0.00} s on, the follower covers {covered:P0} of the player, {apart} apart"
                );
                float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
                Assert.True(
                    hidden <= LowerHalf,
                    $"{walked:0.00} s on, the player hides {hidden:P0} of the follower, {apart} apart"
                );
                game.Frames();
            }
            InputQueue.KeyUp(Key.D);
            // Stopped by the picture's west edge, where the view comes to rest, it comes round to the side
            // towards the middle.
            game.Wait(4);
            var rest = Hub.monster.Object.Position - Here;
            // By the fence it may rest a little nearer the camera, well to the side.
            Assert.True(
                Math.Abs(rest.X) > Pictured.Narrowest(Hub.player) + Pictured.Narrowest(Hub.monster)
                    && (byTheFence || rest.Z > -0.5f),
                $"The follower rests at {rest} from the player"
            );
        });

    /// <summary>
    /// Someone who comes to stand where the follower rests at the player's side moves it on, as they are drawn on the
    /// picture: a wild monster from Fernbrook's grass right there, and Old Barnaby a little north of it, where the
    /// follower would be drawn over his legs. It goes where neither covers the other.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(101, 0.8f)]
    public void The_follower_stands_clear_of_whoever_stands_at_the_player_s_side(
        int npc,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            const float Legs = 0.05f;
            game.EnterWorld();
            Hub.canBattle = false;
            var other = game.Npc(npc).character;
            game.StandAt(other.Object.Position - 2 * Vector3.UnitX).Wait(2.5f);
            // They come up to where it rests, as someone who walks or roams may.
            other.SetPosition(Hub.monster.Object.Position + Vector3.UnitZ * north);
            other.SetBonusSpeed(0);
            game.Wait(3);
            var (follower, from) = (
                Hub.monster.Object.Position - Here,
                other.Object.Position - Here
            );
            Pictured.AssertApart($"the follower at {follower} and {from}", Hub.monster, other);
            float covered = Math.Max(
                Pictured.CoveredShare(other, Hub.monster),
                Pictured.CoveredShare(Hub.monster, other)
            );
            Assert.True(
                covered < Legs,
                $"{covered:P0} of one is covered, the follower at {follower}, the other at {from}"
            );
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// Dr Shard steps aside at the foot of the old stones' stairs after his talk, to the player come from Nan Russet,
    /// and stands at their east,
    /// where the follower's place at their side is only just clear of his room: it comes to rest there, in front of
    /// him and covering no more than his legs, rather than turning to and fro into him round the player's north.
    /// </summary>
    [Fact]
    public void Beside_someone_who_has_stepped_aside_the_follower_rests_clear_of_them() =>
        Playthrough.Once(game =>
        {
            const float Legs = 0.2f;
            const float Settled = 0.01f;
            game.EnterWorld(level: 14);
            game.Approach(game.Npc(103)).Tap("Talk").UntilSaid().ReadDialogue();
            var shard = game.Npc(106);
            game.Approach(shard).UntilSaid().ReadDialogue().Wait(2.5f);
            var rest = Hub.monster.Object.Position;
            for (float waited = 0; waited < 1; waited += Time.Delta)
            {
                float covered = Pictured.CoveredShare(shard.character, Hub.monster);
                Assert.True(
                    covered < Legs,
                    $"{covered:P0} of Dr Shard is covered, the follower at {Hub.monster.Object.Position - Here}"
                );
                game.Frames();
            }
            float moved = (Hub.monster.Object.Position - rest).WithY(0).Length();
            Assert.True(moved < Settled, $"The follower still moves, {moved:0.00} in a second");
        });

    /// <summary>
    /// A large follower trails on the west of a player who walks north through the harbour's gate, on the left of the
    /// picture; once they stop, it comes round to their east, where the picture shows the whole of it.
    /// </summary>
    [Fact]
    public void Once_the_player_stops_the_follower_stands_whole_in_the_picture() =>
        Playthrough.Once(game =>
        {
            var gate = new Content.Spot(Content.Coast.Map, "harbour_gate").Moved(0, -4);
            game.EnterStory((10, 0, 0), near: gate, level: 30);
            Hub.canBattle = false;
            game.Wait(1);
            InputQueue.KeyDown(Key.W);
            game.Wait(2.6f);
            InputQueue.KeyUp(Key.W);
            game.Wait(3);
            // Seen from the side, it is as broad as it is long.
            var middle = Hub.monster.Object.Position + Vector3.UnitY * Hub.monster.Height / 2;
            var reach = Vector3.UnitX * Hub.monster.HalfBreadth;
            var (west, east) = (
                Camera.Main!.WorldToScreen(middle - reach).X,
                Camera.Main!.WorldToScreen(middle + reach).X
            );
            Assert.True(
                west >= 0 && east <= Screen.Width,
                $"The follower is seen from {west:0} to {east:0}, in a picture {Screen.Width} wide"
            );
        });

    /// <summary>
    /// A large follower that lands from the surf beside the player on Shell Isle's narrow beach finds no room at
    /// either side of them, with the Maestro at their east and the sea at their west: it stands behind the player and
    /// a little to one side, where it shows over their shoulder, rather than wait behind the Maestro.
    /// </summary>
    [Fact]
    public void Hemmed_in_on_a_beach_a_follower_taller_than_the_player_stands_behind_them() =>
        Playthrough.Once(game =>
        {
            const float Legs = 0.2f;
            game.EnterStory((12, 1, 0), Content.Coast.CoveGate.Moved(-3, -1), level: 40);
            game.FollowStoryTo(quest: 13).TakeRewards();
            game.FollowStory(() => Vexlor.Game.Quests.StoryWorld.Whereabouts.IsSurfing)
                .FollowStory(() => !Vexlor.Game.Quests.StoryWorld.Whereabouts.IsSurfing)
                .Wait(2.5f);
            Assert.True(Hub.monster.Height > Hub.player.Drawn.Height);
            Assert.True(Pictured.CoveredShare(Hub.player, Hub.monster) < Legs);
            Assert.True(Pictured.HiddenShare(Hub.monster, Hub.player) < Legs);
            // Her head is drawn against its flank, not over its middle, so that the two read as two.
            var (her, its) = (
                Pictured.ScreenRect(Hub.player, asDrawn: true),
                Pictured.ScreenRect(Hub.monster, asDrawn: true)
            );
            Assert.True(
                MathF.Abs(her.Center.X - its.Center.X) > its.Width / 4,
                $"The player is seen at {her.Center.X:0}, the follower at {its.Center.X:0}, {its.Width:0} wide"
            );
            foreach (var other in EnemyController.Shown)
            {
                float covered = Pictured.CoveredShare(Hub.monster, other);
                Assert.True(
                    covered < Legs,
                    $"{covered:P0} of the follower is hidden by someone {other.Object.Position - Here} from the player, it stands {Hub.monster.Object.Position - Here}"
                );
            }
        });

    /// <summary>
    /// Fernbrook's stairs have a rail at x 7.4, with the hill's bank behind and a pine to the west, so that no side
    /// of the player there has room for a large follower: it waits beside them rather than come into them.
    /// </summary>
    [Fact]
    public void Hemmed_in_by_a_rail_a_bank_and_a_tree_a_large_follower_waits_beside_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 30);
            Hub.canBattle = false;
            game.StandAt(new(4, 2, 37.5f));
            var rail = new Vector3(9, 0, 37.5f);
            float until = Time.Seconds + 3;
            game.Steer(
                () => Time.Seconds < until ? (rail - Here).XZ() : null,
                "a walk at the rail"
            );
            game.Wait(2);
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
            Assert.True(Pictured.CoveredShare(Hub.player, Hub.monster) < 0.05f);
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);
        });

    /// <summary>
    /// On Fernbrook's town bridge, against its east rail, no side of the player has room for the follower: it stands
    /// behind them where most of it shows, rather than close behind, where only its leaf shows over their head.
    /// </summary>
    [Fact]
    public void Hemmed_in_on_a_bridge_the_follower_stands_behind_the_player_where_it_shows() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(27, 0, 25.6f)).Wait(1).Press(Key.D, 0.6f).Wait(2.5f);
            float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
            Assert.True(
                hidden < 0.5f,
                $"{hidden:P0} of the follower is hidden behind the player, it stands {Hub.monster.Object.Position - Here}"
            );
            Assert.True(Pictured.CoveredShare(Hub.player, Hub.monster) < 0.05f);
        });

    /// <summary>
    /// Walked into the west end of Mr Tally's counter, the player has the wall at their west and the shelves behind,
    /// and Mr Tally, whom they tap to talk to, at their east: the follower comes to stand at that side, the only one with
    /// room, rather than walk on through the player into the wall and stand inside them until it is brought back.
    /// </summary>
    [Fact]
    public void At_a_counter_with_a_wall_at_their_other_side_the_follower_stands_clear_of_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            game.EnterBuilding(2).Wait(1).Press(Key.W, 1.2f).Press(Key.A, 0.7f);
            game.Until(() => Meetings.Bark.OffersTalk, 2, "Mr Tally's talk button").Tap("Talk");
            // From a step behind, it walks round them, never through them, and is not brought back out of them.
            for (float waited = 0; waited < 4; waited += Time.Delta)
            {
                Pictured.AssertApart(
                    $"{waited:0.00} s on, the player and the follower",
                    Hub.player,
                    Hub.monster
                );
                game.Frames();
            }
            Assert.NotNull(NpcController.MetBody);
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);
        });

    /// <summary>
    /// Come down the old stones' stair to Dr Shard, who stands in the way at its foot, the player stops on it with
    /// the rails at both sides: the follower waits up the way that they came, so far that it is drawn over their
    /// head, rather than on the top step, where it is drawn right behind it and its ears stick out round their hair.
    /// </summary>
    [Fact]
    public void Stopped_on_a_stair_the_follower_waits_where_it_shows_over_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 8);
            Hub.canBattle = false;
            game.StandAt(new(8.5f, 2, 40)).Wait(1.5f).Press(Key.S, 1.8f).Wait(2.5f);
            Assert.True(Here.Y < 1.1f, $"The player stands at {Here}, not on the stair");
            float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
            Assert.True(
                hidden < 0.1f,
                $"{hidden:P0} of the follower is hidden behind the player, it stands {Hub.monster.Object.Position - Here}"
            );
        });

    /// <summary>
    /// Stopped anywhere on the old stones' stair down, the top step too, the follower shows over the player or
    /// beside them, not half behind their head, where its top reads as a hat on their hair.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1.1f)]
    public void Stopped_on_a_stair_step_the_follower_is_not_drawn_half_behind_the_player(
        float walked
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 8);
            Hub.canBattle = false;
            game.StandAt(new(8.5f, 2, 40)).Wait(1.5f).Press(Key.S, walked).Wait(2.5f);
            // As a hat on their hair, up the top step close behind them, a third of it was hidden; its feet may
            // still brush the top of their hair.
            float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
            Assert.True(
                hidden < 0.15f,
                $"{hidden:P0} of the follower is hidden behind the player at {Here}, it stands {Hub.monster.Object.Position - Here}"
            );
        });

    /// <summary>
    /// Walking down the old stones' stair, a follower close behind the player, up the steps, was drawn over their head
    /// and shoulders, wings out either side: it trails them at their side, or so far back that it shows over their
    /// head. A small one and one taller than the player, the rails leaving no room beside them on the steps.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    public void Walking_down_a_stair_the_follower_is_not_drawn_over_the_player_s_head(int level) =>
        Playthrough.Once(game =>
        {
            const float Brushed = 0.1f;
            game.EnterWorld(starter: SpeciesIds.FireStarter, level: level);
            Hub.canBattle = false;
            game.StandAt(new(8.5f, 2, 40)).Wait(1.5f);
            InputQueue.KeyDown(Key.S);
            float most = 0;
            for (float walked = 0; walked < 1.8f; walked += Time.Delta)
            {
                most = Math.Max(most, Pictured.HiddenShare(Hub.monster, Hub.player));
                game.Frames();
            }
            InputQueue.KeyUp(Key.S);
            Assert.True(Here.Y < 1.9f, $"The player stands at {Here}, above the stair");
            Assert.True(
                most < Brushed,
                $"At most {most:P0} of the follower was hidden behind the player"
            );
        });

    /// <summary>
    /// Someone who stops a step in front of where the follower rests, as Fitz does coming up out of the wheat, would
    /// have their name drawn across its body, reading as its own: it moves on to where the name hangs clear of it.
    /// </summary>
    [Fact]
    public void Someone_who_stops_in_front_of_the_follower_has_their_name_drawn_clear_of_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var barnaby = (EnemyController)game.Npc(101).character;
            game.StandAt(barnaby.Object.Position - 4 * Vector3.UnitX).Wait(2.5f);
            barnaby.SetPosition(Hub.monster.Object.Position - 1.4f * Vector3.UnitZ);
            barnaby.SetBonusSpeed(0);
            game.Wait(0.2f);
            var name = barnaby.namePanel.ShownArea;
            Assert.True(
                name.Overlaps(Pictured.ScreenRect(Hub.monster, asDrawn: true)),
                "the fixture should draw the name across the follower"
            );
            game.Wait(3);
            Assert.False(
                barnaby.namePanel.ShownArea.Overlaps(
                    Pictured.ScreenRect(Hub.monster, asDrawn: true)
                ),
                $"Old Barnaby's name is drawn across the follower, at {Hub.monster.Object.Position - Here} from the player"
            );
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// Stopped a step west of the fairground's sort game, the follower at the player's east stood under the game's
    /// picture, which seemed to be its own: it keeps to the west, where the picture hangs clear of it.
    /// </summary>
    [Fact]
    public void Beside_a_thing_to_do_the_follower_stands_clear_of_its_picture() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 14);
            Hub.canBattle = false;
            var ring = Map.SpecialAreas.OfType<MonsterSortingAreaController>().First();
            var picture = ring.Object.GetInChildren<WorldProps.SpotPicture>()!;
            game.StandAt(ring.Object.Position - (Hub.monster.followAside + 0.4f) * Vector3.UnitX);
            game.Wait(3);
            var follower = Pictured.ScreenRect(Hub.monster, asDrawn: true);
            Assert.True(picture.picture.ActiveSelf, "the fixture should show the game's picture");
            Assert.False(
                picture.PictureArea().Overlaps(follower),
                $"The game's picture at {picture.PictureArea()} hangs over the follower at {follower}, {Hub.monster.Object.Position - Here} from the player"
            );
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// Standing still beside Professor Rockford by the lab, with a flower box behind, a follower brought back to the
    /// player's side stays there: it is not shrunk and grown again, over and over, as one brought back from afar is.
    /// </summary>
    [Fact]
    public void Standing_still_beside_someone_the_follower_is_not_shrunk_over_and_over() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                starter: SpeciesIds.FireStarter,
                level: 6,
                quest: 3,
                prepare: data =>
                {
                    var step = StoryWorld.CurrentQuest!.questStep;
                    (step.questStepID, step.questStepProgress) = (0, 1);
                }
            );
            var professor = QuestHandler
                .CurrentStep!.npcsInQuestStep.First(npc => npc.DisplayName.Contains("Rockford"))
                .character;
            foreach (
                var west in (ReadOnlySpan<Vector3>)
                    [new(-0.8f, 0, 0), new(-1, 0, 0.2f), new(-0.8f, 0, -0.2f), new(-1.2f, 0, 0)]
            )
            {
                game.StandAt(professor.Object.Position + west * 3);
                game.Until(() => StoryWorld.IsCalm, 10, "the world to be free").Wait(1);
                game.Press(Key.D, 0.8f).Wait(1);
                int shrunk = 0;
                for (float waited = 0, was = 1; waited < 6; waited += Time.Delta)
                {
                    float scale = Hub.monster.Object.LocalScale.X;
                    if (scale < 0.5f && was >= 0.5f)
                        shrunk++;
                    was = scale;
                    game.Frames();
                }
                Assert.True(
                    shrunk <= 1,
                    $"{west} from him, the follower shrank and grew {shrunk} times in 6 s"
                );
            }
        });

    /// <summary>
    /// Up the meadow from the pond, the player stands in the narrow way between two banks where Scout Wren keeps
    /// watch, and the only place beside them with room lies under her name. A follower left a few steps back along
    /// the pond, as after the ball there, comes up to the player rather than wait where it stands, out of the picture
    /// through her talk and her battle.
    /// </summary>
    [Theory]
    [InlineData(16.6f, 38)]
    [InlineData(20.6f, 37.5f)]
    public void A_follower_left_behind_by_the_pond_comes_up_to_the_player(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 1, 0), near: Content.Vale.OldStones.Moved(4.5f, -5.9f)).Wait(0.5f);
            Hub.canBattle = false;
            Hub.monster.SetInstantPosition(new(east, 0, north));
            game.Wait(4);
            float apart = (Hub.monster.Object.Position - Here).WithY(0).Length();
            Assert.True(
                apart < 2 * Hub.monster.followAside,
                $"The follower waits {apart:0.00} from the player, at {Hub.monster.Object.Position}"
            );
            var seen = Pictured.ScreenRect(Hub.monster, asDrawn: true);
            Assert.True(
                new Rect(0, 0, Screen.Width, Screen.Height).Encloses(seen),
                $"The follower is drawn at {seen}"
            );
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// Ridden up the stair below the Meadow Gym, the player is stopped at its top by Hiker Bram's challenge with
    /// the follower a step behind them, in front as the camera sees it, and the stair's rail shutting its way to
    /// their side: it comes to their side at once, rather than stand over them through the challenge.
    /// </summary>
    [Fact]
    public void Stopped_at_the_top_of_a_stair_by_a_challenge_the_follower_does_not_hide_the_player() =>
        Playthrough.Once(game =>
        {
            const float Most = 0.5f;
            const float Moment = 0.6f;
            game.EnterWorld(starter: SpeciesIds.WaterStarter, level: 26, quest: 8).Wait(0.5f);
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(new(30.5f, 0, 51.5f)).Wait(1.5f);
            InputQueue.KeyDown(Key.W);
            game.Until(() => NpcController.MetBody is not null, 5, "Hiker Bram's challenge");
            InputQueue.KeyUp(Key.W);
            float hidden = 0;
            for (float met = 0; met < 3 && NpcController.MetBody is not null; met += Time.Delta)
            {
                if (Pictured.CoveredShare(Hub.player, Hub.monster) > Most)
                    hidden += Time.Delta;
                game.Frames();
            }
            Assert.True(
                hidden < Moment,
                $"The follower hid the player for {hidden:0.00} s, and stands {Hub.monster.Object.Position - Here} from them"
            );
        });

    /// <summary>
    /// Riding east with the follower trailing, the rider turns north, south or back west: the bicycle's ends swing
    /// wide, and the follower, which went on into the turn or was swept over by it, was drawn a tenth or two inside
    /// the bicycle. It keeps out from under the vehicle's ends all through the turn.
    /// </summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    public void Riding_into_a_turn_the_follower_is_never_drawn_inside_the_vehicle(Key turn) =>
        Playthrough.Once(game =>
        {
            const float Grazing = 0.01f;
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(OpenGround);
            InputQueue.KeyDown(Key.D);
            game.Wait(2);
            InputQueue.KeyUp(Key.D);
            InputQueue.KeyDown(turn);
            for (int frame = 0; frame < 90; frame++)
            {
                game.Frames();
                var toFollower = (Hub.monster.Object.Position - Here).WithY(0);
                float apart = toFollower.Length();
                var ahead = Vector3.Transform(Vector3.UnitZ, Hub.player.Object.Rotation).WithY(0);
                float along = MathF.Abs(Vector3.Dot(toFollower / apart, ahead.Normalized()));
                var vehicle = Hub.player.Drawn.Vehicle;
                float reach = along * vehicle.Y + MathF.Sqrt(1 - along * along) * vehicle.X;
                float inside =
                    Math.Max(reach, Hub.player.Drawn.HalfBreadth)
                    + Pictured.Narrowest(Hub.monster)
                    - apart;
                Assert.True(
                    inside < Grazing,
                    $"Frame {frame} of the turn: the follower is drawn {inside:0.00} inside the bicycle, {apart:0.00} from the rider"
                );
            }
            InputQueue.KeyUp(turn);
        });

    /// <summary>
    /// A small follower that grows into a large form, as Narwisp into Nimbalena after a feed, where it stood close
    /// in front of the player or at their side, stands clear of them at once in its new form, rather than hide them
    /// whole until it has walked out of them.
    /// </summary>
    [Theory]
    [InlineData(0, -1.1f)]
    [InlineData(1.1f, 0)]
    public void A_follower_that_grows_stands_clear_of_the_player(float east, float north) =>
        Playthrough.Once(game =>
        {
            const float LargeForm = 30;
            game.EnterYard(level: 12);
            Hub.canBattle = false;
            game.StandAt(OpenGround).Wait(2);
            Hub.monster.SetInstantPosition(OpenGround + new Vector3(east, 0, north));
            game.Frames();

            Saved.UserData.GetUnlockedMonter(Saved.UserData.CurrentMonsterFollow)!.level =
                (int)LargeForm;
            Hub.ChangeMonster(false);
            game.Frames();
            float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
            Assert.True(
                covered < 0.05f,
                $"The grown follower covers {covered:P0} of the player, from {Hub.monster.Object.Position - Here}"
            );
            Pictured.AssertApart("The player and the grown follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// A large follower, left a few bodies behind a player who has walked or ridden on across the picture or
    /// aslant, comes to their side once they stop and stands there, level with them, rather than rest two or three
    /// bodies off, where it seemed left behind and stood over roofs, or turn this way and that behind them.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, Key.D, Key.D)]
    [InlineData(EquipmentIds.Bicycle, 30, Key.D, Key.D)]
    [InlineData(EquipmentIds.Bicycle, 30, Key.S, Key.D)]
    [InlineData(EquipmentIds.Bicycle, 30, Key.W, Key.A)]
    [InlineData(EquipmentIds.Bicycle, 15, Key.D, Key.D)]
    public void A_large_follower_left_behind_comes_to_the_player_s_side_once_they_stop(
        int vehicle,
        int level,
        Key one,
        Key other
    ) =>
        Playthrough.Once(game =>
        {
            const float Beside = 0.6f;
            const float Settled = 0.1f;
            game.EnterYard(level);
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(OpenGround).Wait(3);
            InputQueue.KeyDown(one);
            InputQueue.KeyDown(other);
            game.Wait(1.5f);
            InputQueue.KeyUp(one);
            InputQueue.KeyUp(other);

            game.Wait(3);
            var rest = Hub.monster.Object.Position;
            game.Wait(1);
            var from = (Hub.monster.Object.Position - Here).WithY(0);
            Assert.True(
                Math.Abs(from.Z) < Beside && from.Length() < Hub.monster.followAside * 1.5f,
                $"The follower rests at {from} from the player"
            );
            Assert.True(
                Vector3.Distance(rest, Hub.monster.Object.Position) < Settled,
                $"The follower still moves, from {rest} to {Hub.monster.Object.Position}"
            );
        });

    /// <summary>
    /// Up a gym's aisle the view comes down past the stick for the leader at the end, and a large follower at the
    /// player's side, with the aisle too narrow for it, stood under the stick: it stands behind them where there is
    /// room, and where there is none the view keeps the player above the stick with it.
    /// </summary>
    [Theory]
    [InlineData(8, 10f)]
    [InlineData(8, 8f)]
    [InlineData(11, 10f)]
    [InlineData(11, 8f)]
    public void Up_a_gym_s_aisle_a_large_follower_stands_clear_of_the_stick(
        int quest,
        float away
    ) =>
        Playthrough.Once(game =>
        {
            var leader = new Content.Spot(
                quest == 8 ? Content.Vale.Gym : Content.Coast.Gym,
                "leader"
            );
            game.EnterStory((quest, 1, 0), leader.Moved(0.4f, -12), level: 45);
            game.UntilWalking();
            Hub.canBattle = false;
            game.StandAt(leader.Moved(0.4f, -away).Position).Wait(3);

            var drawn = SignClearance.AreaOf(Camera.Main!, Hub.monster);
            float covered = SignClearance.ShareUnderInterface(drawn);
            Assert.True(
                covered < 0.2f,
                $"{covered:P0} of the follower, at {Hub.monster.Object.Position} by the player at {Here}, is under the interface"
            );
        });

    /// <summary>
    /// Ridden north through the coast gate, the player arrives on the coast under its beam, with its posts leaving no
    /// room at either side: Vesperlume, taller than the player, stands so far behind them that it is drawn over their
    /// head, where it stood close behind and was drawn sitting on their head and shoulders.
    /// </summary>
    [Fact]
    public void Arrived_under_the_coast_gate_a_large_follower_is_drawn_clear_of_the_player_s_head() =>
        Playthrough.Once(game =>
        {
            const float Brushed = 0.02f;
            game.EnterWorld(starter: SpeciesIds.FireStarter, level: 32);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(Content.Vale.CoastGate.Position - 5 * Vector3.UnitZ).Wait(1);
            InputQueue.KeyDown(Key.W);
            game.Until(() => Hub.IsTravelling, what: "the road to the coast");
            InputQueue.KeyUp(Key.W);
            game.Until(
                () => !Hub.IsTravelling && !SingletonSceneManager.Instance.IsBusy,
                what: "the coast"
            );
            float most = 0;
            for (float waited = 0; waited < 1.5f; waited += Time.Delta)
            {
                most = Math.Max(most, Pictured.HiddenShare(Hub.monster, Hub.player));
                game.Frames();
            }
            var rest = Hub.monster.Object.Position - Here;
            Assert.True(
                most < Brushed,
                $"Up to {most:P0} of the follower was hidden behind the player's head; it rests at {rest}"
            );
        });
}

using static Vexlor.Game.Tests.WorldFixtures;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// The follower beside people and the things to do: never walked through, never over them or their names.
/// </summary>
public class FollowerBesideOthersTests
{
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
}

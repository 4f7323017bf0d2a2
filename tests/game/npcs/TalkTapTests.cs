using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>A tap on someone in the world: in reach or not, from any side, and the tap that ends the talk.</summary>
public class TalkTapTests
{
    /// <summary>A tap on someone too far off to answer was lost without a word.</summary>
    [Fact]
    public void A_tap_on_someone_too_far_off_says_so() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            game.StandAt(Post + new Vector3(0.5f, 0, -5.5f)).Wait(1);
            Assert.False(Bark.OffersTalk);

            game.TapAt(
                Camera.Main!.WorldToScreen(talker.GetObjectPosition() + Vector3.UnitY).AsVector2()
            );
            game.Until(
                () => game.Sees($"{talker.DisplayName} is too far away: walk up closer."),
                2
            );
            Assert.False(Bark.IsTalking);
        });

    /// <summary>The camera looks from the south: one standing in front of the other, or behind, hides a face.</summary>
    [Theory]
    [InlineData(-0.2f, -0.62f)] // right up to them
    [InlineData(-0.1f, -1.35f)] // in front, at talking distance
    [InlineData(0.2f, 1.3f)] // behind
    public void A_player_who_is_not_at_someones_side_steps_there_to_talk(float east, float north) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.beginRadius = 1.5f;
            var talker = Place(record);
            game.StandAt(Post + new Vector3(east, 0, north)).Until(() => Bark.OffersTalk);
            game.Tap("Talk").Until(() => Bark.IsTalking).Wait(0.8f);

            var offset = Here - talker.GetObjectPosition();
            float side = MathF.Sign(east);
            Assert.InRange(
                offset.X * side,
                0.6f + Walking.TalkingGap - 0.05f,
                0.6f + Walking.TalkingGap + 0.05f
            );
            Assert.InRange(offset.Z, -0.05f, 0.05f);
            Assert.True(TalksTo(Hub.player.Object, talker.character.Object));
            Assert.True(TalksTo(talker.character.Object, Hub.player.Object));
        });

    /// <summary>
    /// The camera looks down from the south: a player two steps in front of someone is drawn over their feet and
    /// seems to touch them, while one behind them must come right up.
    /// </summary>
    [Fact]
    public void Someone_to_talk_to_is_in_reach_wherever_the_player_seems_to_touch_them() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 0, 0), near: Content.Vale.PeaPatch.Moved(0, -5));
            var granny = QuestHandler.CurrentStep!.npcsInQuestStep.OfType<NpcStatic>().Single();
            var home = granny.GetObjectPosition();
            (float East, float North, bool Reaches)[] spots =
            [
                (0.3f, -2.65f, true), // in front, the head at her feet
                (0, -3.05f, false), // in front, the head clear of her feet
                (-1.7f, 0, true), // beside
                (0, 1.25f, true), // behind, against her back
                (0, 1.7f, false), // behind, a step away
            ];
            foreach (var (east, north, reaches) in spots)
            {
                game.StandAt(home - 5 * Vector3.UnitZ).Until(() => !Bark.OffersTalk);
                game.StandAt(home + new Vector3(east, 0, north)).Wait(0.5f);
                Assert.True(reaches == Bark.OffersTalk, $"{east}, {north}: {Bark.OffersTalk}");
            }
        });

    /// <summary>
    /// Standing behind someone, where the talk button does not come, a tap on them is a word with them all the
    /// same; a tap on them from across the yard is not.
    /// </summary>
    [Fact]
    public void A_tap_on_someone_standing_by_talks_to_them_from_any_side() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            var chest = talker.GetObjectPosition() + Vector3.UnitY;

            game.StandAt(Post + new Vector3(0, 0, 6)).Wait(0.5f);
            game.TapAt(Camera.Main!.WorldToScreen(chest).AsVector2()).Wait(0.5f);
            Assert.False(Bark.IsTalking, "a tap from across the yard opened a talk");

            game.StandAt(Post + new Vector3(0.3f, 0, 1.6f)).Wait(0.5f);
            Assert.False(
                Bark.OffersTalk,
                "the fixture should stand the player out of reach of the button"
            );
            game.TapAt(Camera.Main!.WorldToScreen(chest).AsVector2());
            game.Until(() => Bark.IsTalking, 2, "the talk").ReadDialogue();
            Assert.True(IsWorldFree);
        });

    /// <summary>
    /// The tap that ends a talk lands on the box, wherever it falls: one over the speaker, who stands drawn behind
    /// the box, does not start the talk again, as it once did for ever with a trainer in the middle of the picture.
    /// </summary>
    [Fact]
    public void The_tap_that_ends_a_talk_over_the_speaker_does_not_start_it_again() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            game.StandAt(Post + new Vector3(0.3f, 0, 1.6f)).Wait(0.5f);
            Vector2 Chest() =>
                Camera.Main!.WorldToScreen(talker.GetObjectPosition() + Vector3.UnitY).AsVector2();
            game.TapAt(Chest());
            game.Until(() => Bark.IsTalking, 2, "the talk");

            while (Bark.IsTalking)
                game.TapAt(Chest()).Frames(2);
            game.Wait(0.5f);

            Assert.False(Bark.IsTalking, "the tap that ended the talk started it again");
        });
}

using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.TalkFixtures;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>The talk box: it holds the world, opens inside the window, and types its lines.</summary>
public class TalkBoxTests
{
    [Fact]
    public void A_talk_holds_the_world_until_its_line_is_read() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.miniGame = (NPCMiniGame)1;
            game.WalkUpTo(Place(record)).Tap("Talk").Until(() => Bark.IsTalking);
            Assert.False(IsWorldFree);

            // The first tap only finishes the line, and a passing remark does not close the box.
            game.Tap("Dialogue_Next").Frames(4);
            Bark.ShowBark("Psst", null);
            Assert.True(game.Wait(3).Sees("Dialogue_More") && game.Sees("Extra"));

            game.Tap("Dialogue_Next").Frames(2);
            Assert.True(IsWorldFree);
            Assert.False(game.Sees("Talk"));
        });

    /// <summary>The talk box springs open within the window, at its widest too.</summary>
    [Fact]
    public void A_talk_box_opens_inside_the_window() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            game.WalkUpTo(Place(Record(NPCType.Static))).Tap("Talk");
            var box = (UiElement)Bark.dialogPanel.Object;
            float widest = 0;
            for (int frame = 0; frame < 40; frame++)
            {
                game.Frames();
                if (box.ActiveInHierarchy)
                    widest = MathF.Max(widest, box.ScreenRect.Width * box.LocalScale.X);
            }
            Assert.InRange(widest, Screen.Width * 0.9f, Screen.Width);
        });

    /// <summary>
    /// "Waypoint found!" came up with Fitz's challenge, clear of the people and just over the talk box, against the
    /// corner of his portrait: a notice keeps off the whole box, the speaker's face and name among it.
    /// </summary>
    [Fact]
    public void A_notice_keeps_off_the_talk_box_and_the_speakers_face() =>
        Playthrough.Once(game =>
        {
            OffersItsTalk(game);
            game.Tap("Talk").UntilSaid();
            GuiManager.Current.Notify("Notice_UnlockTP");
            game.Wait(0.6f);
            var notice = Scenes.FindAll<CustomNotifyText>().Single().Element.ScreenRect;
            foreach (
                var part in Bark
                    .dialogPanel.Element.Descendants<UiElement>()
                    .Where(part => part.ActiveInHierarchy)
            )
                Assert.False(
                    notice.Overlaps(part.ScreenRect),
                    $"The notice at {notice} lies over the talk box's {part.Name} at {part.ScreenRect}"
                );
        });

    /// <summary>
    /// The names over people in the world go from the frame that a talk box opens: one below the box, left to fade
    /// as it came in, was drawn over the box's own name. They come back once the talk ends.
    /// </summary>
    [Fact]
    public void The_names_in_the_world_go_as_a_talk_box_comes_in() =>
        Playthrough.Once(game =>
        {
            // By Scout Toby in Clover Meadow, with the view come to rest.
            game.EnterWorld(level: 8);
            Hub.canBattle = false;
            game.StandAt(new(34.6f, 0, 35.6f)).Wait(1.5f);
            var names = EnemyController
                .Shown.Select(someone => someone.namePanel)
                .Where(name => name.Reads)
                .ToList();
            Assert.NotEmpty(names);
            Bark.ShowSequenceTexts(["Q2_pup_1"], null, null, null);
            game.Until(() => Bark.IsTalking).Frames();
            Assert.DoesNotContain(names, name => SignClearance.CoversName(name.ShownArea));

            game.ReadDialogue().Wait(1);
            Assert.Contains(names, name => name.Reads);
        });

    [Fact]
    public void The_typewriter_moves_its_cursor_and_shows_tagged_spans_whole() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var (writer, label) = (Bark.wordWriting, Bark.barkText);
            (writer.leadingChar, writer.timeBtwChars) = ("_", 0.1f);

            Bark.ShowBark("a<b>bc</b>d<b>e", null);
            List<string> seen = [];
            for (int frame = 0; frame < 30; frame++, game.Frames())
                seen.Add(label.Text);

            Assert.Equal(["a_", "a<b>bc</b>d_", "a<b>bc</b>d<b>e"], seen.Distinct());
        });

    [Fact]
    public void The_typewriter_keeps_its_pace_when_characters_come_faster_than_frames() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Bark.wordWriting.timeBtwChars = 0.005f;
            const string Line = "Quite a long line, as lines go here";

            // A sixtieth of a second holds more than three characters.
            Bark.ShowBark(Line, null);
            game.Frames(15);
            Assert.Equal(Line, Bark.barkText.Text);
        });

    [Fact]
    public void The_reporter_beyond_the_first_gym_asks_for_a_rating() =>
        Playthrough.Once(game =>
            game.EnterWorld()
                .Approach(game.Npc(100), from: new(-1.5f, -1))
                .Tap("Talk")
                .ReadDialogue()
                .Until("Rating_rate", 2)
                // A few words sent are thanked for.
                .Tap("Star 2")
                .Tap("Rating_submit")
                .Until("Thank you!")
        );
}

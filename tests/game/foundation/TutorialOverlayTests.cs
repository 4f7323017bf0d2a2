/*
 * Checks the tutorial overlay, which points a hand at a button, holds the world and may lay a note
 * over the screen. The tests enter the world, bring up a lesson, mostly through the overlay's own
 * Show, and wait for it to settle before they measure anything on the screen. Some check which
 * taps get through and when, the others compare screen rectangles to see that the hand and the
 * note cover nothing that must be seen. The overlay belongs to the current GuiManager, so a test
 * that shows several lessons hides one before the next.
 */
namespace Vexlor.Game.Tests;

public class TutorialOverlayTests
{
    [Fact]
    public void A_lesson_after_a_bare_hole_can_be_tapped_again_and_presses_the_real_button() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var gui = GuiManager.Current;
            var overlay = gui.tutBase;
            var bag = gui.bottomPanel.btnBag;

            // A focus without a follow-up is only looked at: neither the focus nor the bag button
            // under it takes a tap, and the world stands still.
            overlay.ShowFocus(bag);
            game.Wait(0.5f);
            Assert.False(game.CanTap(TutBase.FocusName) || game.CanTap("Menu_Bag"));
            Assert.Equal(0, GameplaySceneManager.worldSpeed);

            bool isFollowedUp = false;
            // Shown straight over the bare focus, with no Hide between, so whatever blocked taps
            // before must be undone by Show itself.
            overlay.Show(bag, () => isFollowedUp = true);
            // One tap on the focus has to do two things: press the real button, which opens the
            // bag, and run the follow-up. Afterwards the overlay no longer holds a target.
            game.Wait(0.5f).Tap(TutBase.FocusName).Until("Tab_items");
            Assert.True(isFollowedUp);
            Assert.Null(overlay.targetButton);
        });

    /// <summary>A lesson's button that came up under a finger tapping the fight's attack took the tap, unseen.</summary>
    [Fact]
    public void A_lessons_button_shows_before_it_takes_a_tap() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var gui = GuiManager.Current;
            var overlay = gui.tutBase;
            var bag = gui.bottomPanel.btnBag;
            bool isFollowedUp = false;

            overlay.Show(bag, () => isFollowedUp = true);
            // The tap goes to a place and not to a named control, since two frames after Show the
            // focus is not yet expected to take it. The hand still answers by growing, which is
            // read 0.1 seconds later.
            game.Frames(2).TapAt(bag.ScreenRect.Center).Wait(0.1f);
            Assert.False(isFollowedUp, "The lesson's button took a tap as it showed.");
            // The size is compared without its sign, so a hand flipped by a negative scale passes
            // too.
            Assert.True(Math.Abs(overlay.hand.LocalScale.Y) > 1.05f, "The hand did not answer.");

            // The same tap at the same place goes through once the lesson has been up for a
            // second.
            game.Wait(1).TapAt(bag.ScreenRect.Center).Until("Tab_items");
            Assert.True(isFollowedUp);
        });

    [Fact]
    public void The_hand_stays_on_the_screen_and_leaves_the_label_of_its_button_readable() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var gui = GuiManager.Current;
            var overlay = gui.tutBase;
            // One pixel of slack on each side, so that rounding at the edge does not fail the
            // test.
            var screen = new Rect(0, 0, Screen.Width, Screen.Height).Inflate(1);

            // The shop and games buttons stand at the sides, and their hands are asked to lie outwards.
            var bar = gui.bottomPanel;
            foreach (
                var (button, mirrored) in new[]
                {
                    (bar.btnBag, true),
                    (bar._btnMap, true),
                    (bar.btnShop, true),
                    (bar.btnGameMode, false),
                }
            )
            {
                overlay.Show(button, flip: mirrored);
                game.Wait(0.5f);
                // The picture inside the hand is measured, as that is what covers things.
                var hand = overlay.hand.Descendants<Image>().First().ScreenRect;
                var label = button.Descendants<Label>().First().ScreenRect;

                // Clipping to the screen leaves a rectangle unchanged only if it lay wholly
                // inside.
                Assert.Equal(hand, hand.Intersect(screen));
                Assert.False(hand.Overlaps(label), $"The hand covers {button.Name}'s label");
                overlay.Hide();
            }
        });

    [Fact]
    public void The_hand_keeps_off_the_lessons_own_note() =>
        Playthrough.Once(game =>
        {
            // The note stands just over the button with its picture, not its words, where the hand would
            // otherwise come down to it.
            game.EnterWorld();
            var (overlay, button) = (
                GuiManager.Current.tutBase,
                GuiManager.Current.bottomPanel.btnShop
            );
            // Turns screen pixels into canvas units: on a screen twice as high as the reference, a
            // pixel is half a unit. Heights for a note count from the middle of the screen, hence
            // the half height taken off; the 120 more are units above the button's top edge.
            float units = Canvas.ReferenceSize.Y / Screen.Height;
            float height = (button.ScreenRect.Max.Y - Screen.Height / 2f) * units + 120;
            overlay.Show(button, _tut: TutStepBase.Saying("Tut_pick", height));
            game.Wait(1);
            var hand = overlay.hand.Descendants<Image>().First().ScreenRect;
            // The length picks out the note's sentence from any short label on the overlay. The
            // nearest Image around it is the panel, whose whole area must stay clear of the hand.
            var note = overlay.Element.Descendants<Label>().First(label => label.Text.Length > 10);

            Assert.False(
                hand.Overlaps(note.Closest<Image>()!.ScreenRect),
                "The hand lies on the note"
            );
            overlay.Hide();
        });

    /// <summary>A screen's own note for a lesson moves off the words it was laid over, as the step's own does.</summary>
    [Fact]
    public void A_note_shown_beside_a_lesson_keeps_off_the_words_under_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var (overlay, button) = (
                GuiManager.Current.tutBase,
                GuiManager.Current.bottomPanel.btnShop
            );
            // The top bar's middle count, which the note's width is sure to cross.
            var words = UiQuery
                .TextAreas()
                .Where(area => MathF.Abs(area.Center.X - Screen.Width / 2f) < Screen.Width / 4f)
                .MaxBy(area => area.Max.Y);
            float units = Canvas.ReferenceSize.Y / Screen.Height;
            var note = TutStepBase
                .Saying("Tut_pick", (words.Center.Y - Screen.Height / 2f) * units)
                .Build();
            // This note stands on a canvas of its own, one above the tutorial's, so the overlay
            // knows of it only once ShowBeside is called.
            Scenes.Active.Add(Kit.Overlay(CanvasOrder.Tutorial + 1, note.Element));
            game.Wait(1);
            // Without this the last check could pass although the note never moved.
            Assert.True(note.note!.ScreenRect.Overlaps(words), "the note starts on the words");

            overlay.Show(button);
            overlay.ShowBeside(note);
            game.Wait(1);
            Assert.False(note.note!.ScreenRect.Overlaps(words), "the note lies on the words");
            overlay.Hide();
        });

    /// <summary>Laid over what its lesson speaks of, such as the place that the chosen card fills, the note moves off it.</summary>
    [Fact]
    public void A_lessons_note_keeps_off_what_the_lesson_speaks_of() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var (overlay, button) = (
                GuiManager.Current.tutBase,
                GuiManager.Current.bottomPanel.btnShop
            );
            // Wordless, in the middle of the screen, where the note stands by default.
            var spoken = Kit.Panel(Kit.Row()).Width(400).Height(300).Pin(Anchor.Center);
            // One below the tutorial's order, so that the lesson is drawn over the panel. As the
            // panel has no words, the note can learn of it only through inSight.
            Scenes.Active.Add(Kit.Overlay(CanvasOrder.Tutorial - 1, Kit.Layer(spoken)));
            overlay.Show(button, _tut: TutStepBase.Saying("Tut_pick"), inSight: spoken);
            game.Wait(1);
            var note = overlay.Element.Descendants<Label>().First(label => label.Text.Length > 10);

            Assert.False(
                note.Closest<Image>()!.ScreenRect.Overlaps(spoken.ScreenRect),
                "The note lies on what the lesson is about"
            );
            overlay.Hide();
        });

    /// <summary>The note lay across the player and their partner, on the player's first look at themselves.</summary>
    [Fact]
    public void The_trackers_lesson_says_what_the_tracker_is_for_clear_of_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var home = GuiManager.Current.HomeScreen;
            home.questInfoUI.SetActive(true);
            home.ShowTutQuest(null);
            game.Wait(1);
            Assert.True(game.Sees(DataConfigManager.Instance.GetLocalize("Tut_tracker")));

            var player = GameplaySceneManager.Instance.player;
            var feet = player.Object.Position;
            // The player is taken as an upright line on the screen, from the feet to the drawn
            // height above them.
            var (low, high) = (
                Camera.Main!.WorldToScreen(feet),
                Camera.Main.WorldToScreen(feet + Vector3.UnitY * player.DrawnHeight)
            );
            var note = GuiManager
                .Current.tutBase.Element.Descendants<Label>()
                .First(label => label.Text.Length > 10)
                .Closest<Image>()!
                .ScreenRect;
            // True if that line passes through the note. With the player at x 500 from y 800 to
            // 1000, a note over x 300 to 700 and y 900 to 1100 lies across; one that starts at y
            // 1000 only touches and passes.
            Assert.False(
                note.X < low.X && note.Max.X > low.X && note.Y < high.Y && note.Max.Y > low.Y,
                $"The note at {note} lies across the player, from {low} to {high}"
            );
            GuiManager.Current.tutBase.Hide();
        });
}

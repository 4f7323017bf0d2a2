/*
 * Checks how a typed line is revealed: which tags act, what a skip does, and that the pace follows
 * time and not frames. Both tests get a label from Typed inside a playthrough that starts no game,
 * and subscribe to the events before ReadText so that none is missed.
 */
namespace Vexlor.Game.Tests;

public class TextRevealTests
{
    static readonly RunOptions NoGame = new() { StartsGame = false };

    static TMP_Animated Typed()
    {
        var typed = TMP_Animated.On(new Label());
        Scenes.Active.Add(new Canvas(typed));
        return typed;
    }

    [Fact]
    public void Tags_steer_the_reveal_bad_ones_are_passed_over_and_a_skip_shows_everything() =>
        Playthrough.Once(
            stage =>
            {
                var typed = Typed();
                string emotion = "";
                int finished = 0;
                typed.onEmotionChange += name => emotion = name;
                typed.onDialogueFinish += () => finished++;

                // The zero and the worded speed are passed over, and the spaced pause still
                // counts. After one second the reveal stands in that pause with "Hi" shown, which
                // is two characters because the bold tags stay in the text uncounted.
                typed.ReadText("<emote=glad><speed=0><speed=fast><b>Hi</b>< pause = 1.5 >there");
                stage.Wait(1);
                Assert.Equal(
                    ("<b>Hi</b>there", 2, "glad"),
                    (typed.Label.Text, typed.Label.VisibleCharacters, emotion)
                );
                stage.Until(() => finished == 1, seconds: 1.2f);

                // At thirty a second these would take twenty seconds. The skip ends the line at
                // once, and the emotion tag it jumps over raises no event.
                typed.ReadText(new string('a', 600) + "<emote=sad>!");
                typed.canSkip = true;
                stage.Until(() => finished == 2, seconds: 0.2f);
                Assert.True(typed.Label.VisibleCharacters > 600);
                Assert.Equal("glad", emotion);
            },
            NoGame
        );

    [Fact]
    public void A_line_takes_as_long_on_slow_frames_as_on_quick_ones() =>
        Playthrough.Once(
            stage =>
            {
                var typed = Typed();
                bool finished = false;
                typed.onDialogueFinish += () => finished = true;

                // Thirty characters a second, drawn ten frames a second: three a frame, not one.
                typed.ReadText(new string('a', 30));
                // Half a second gives about fifteen characters, where one a frame would give five.
                stage.SlowFrames(5, 0.1f);
                Assert.InRange(typed.Label.VisibleCharacters, 12, 18);
                stage.SlowFrames(7, 0.1f);
                Assert.True(finished);
            },
            NoGame
        );
}

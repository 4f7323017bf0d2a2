using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Once the player stops, the view comes to rest, so that what they tap stays under their finger.</summary>
public class ViewRestTests
{
    /// <summary>
    /// Walking up to Granny Tuck, whose runaway peas roam round her: within about a second of the stop the view
    /// holds still, at a smooth frame rate and at a slow one, while the peas go on roaming; and her talk button
    /// with it, so that a tap where it showed opens her talk however long after.
    /// </summary>
    [Theory]
    [InlineData(60, 540, 960)]
    [InlineData(30, 540, 960)]
    [InlineData(60, 1080, 1920)]
    public void Within_a_second_of_the_stop_the_view_holds_still(int rate, int width, int height) =>
        Playthrough.Once(game =>
        {
            const float RestSeconds = 1.2f;
            const float WatchedSeconds = 15;
            // A pixel or two at the small size, for a tap that lands where it was aimed.
            float most = 2f * width / 540;
            WalkUpToGrannyTuck(game, width, height);
            game.SlowFrames(Maths.CeilToInt(RestSeconds * rate), 1f / rate);

            var camera = Camera.Main!;
            var rested = camera.WorldToScreen(Here).XY();
            Assert.True(Meetings.Bark.OffersTalk, "Granny Tuck offers no talk");
            var button = Meetings.Bark.talkBtn.ScreenRect.Center;
            for (float stood = RestSeconds; stood < WatchedSeconds; stood += 1f / rate)
            {
                game.SlowFrames(1, 1f / rate);
                var seen = camera.WorldToScreen(Here).XY();
                Assert.True(
                    Vector2.Distance(seen, rested) <= most,
                    $"{stood:0.00} s after the stop the player is seen at {seen}, not at {rested}"
                );
            }
            game.TapAt(button).Until(() => Meetings.Bark.IsTalking, 2, "her talk");
        });

    /// <summary>
    /// Stopped by Granny Tuck, the talk button that shows a moment after the stop stays where it showed, so that a
    /// tap aimed at it a third of a second later opens her talk: the view used to slide on after the stop and take
    /// the button some hundreds of pixels away. At a smooth frame rate and at a slow one.
    /// </summary>
    [Theory]
    [InlineData(60, 1080, 1920)]
    [InlineData(20, 540, 960)]
    public void The_talk_button_stands_still_from_the_stop(int rate, int width, int height) =>
        Playthrough.Once(game =>
        {
            const float ShownSeconds = 0.15f;
            const float TapSeconds = 0.3f;
            float most = 2f * width / 540;
            WalkUpToGrannyTuck(game, width, height);
            game.SlowFrames(Maths.CeilToInt(ShownSeconds * rate), 1f / rate);
            Assert.True(Meetings.Bark.OffersTalk, "Granny Tuck offers no talk");
            var shown = Meetings.Bark.talkBtn.ScreenRect.Center;
            game.SlowFrames(Maths.CeilToInt(TapSeconds * rate), 1f / rate);
            var button = Meetings.Bark.talkBtn.ScreenRect.Center;
            Assert.True(
                Vector2.Distance(button, shown) <= most,
                $"The talk button showed at {shown} and stood at {button} {TapSeconds} s later"
            );
            game.TapAt(shown).Until(() => Meetings.Bark.IsTalking, 2, "her talk");
        });

    /// <summary>At the given size, walks a second and a half north up to Granny Tuck and lets go.</summary>
    static void WalkUpToGrannyTuck(Driver game, int width, int height)
    {
        game.EnterStory((4, 0, 0), near: Content.Vale.PeaPatch.Moved(0, -5));
        Screen.Resize(width, height);
        game.Until(() => Vexlor.Game.Quests.StoryWorld.IsCalm, 10, "the world to be free");
        game.Wait(2);
        InputQueue.KeyDown(Key.W);
        game.Wait(1.5f);
        InputQueue.KeyUp(Key.W);
    }
}

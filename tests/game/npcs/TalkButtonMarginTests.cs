using static Vexlor.Game.Tests.TalkFixtures;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>A tap a finger's breadth off the talk button, as the view slides it on, is still the button's.</summary>
public class TalkButtonMarginTests
{
    /// <summary>
    /// By Prof. Rockford at the fairground the view slid on after each step and carried his talk button a little way
    /// from where it had been seen: taps just off its edge fell on the field, three in a minute for one talk. A tap
    /// a little off its edge opens the talk; one well away from it does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1.2f, false)]
    public void A_tap_just_off_the_talk_buttons_edge_opens_the_talk(float off, bool opens) =>
        Playthrough.Once(game =>
        {
            OffersItsTalk(game);
            var button = Bark.talkBtn.ScreenRect;
            game.TapAt(new(button.Max.X + off * button.Width, button.Center.Y)).Wait(1);
            Assert.Equal(opens, Bark.IsTalking);
        });
}

using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.TalkFixtures;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>Where the talk button stands once shown, and where it goes when it must.</summary>
public class TalkButtonPlaceTests
{
    static readonly Rect Name = new(400, 970, 200, 60);

    /// <summary>
    /// Beside Granny Tuck the button showed on the right of her name, then jumped to the left as the follower
    /// walked up behind it, and the tap aimed at it as seen opened nothing. Once shown it keeps its place for
    /// whatever it need not leave, such as a figure or a mark coming up behind it; what it must leave, such as
    /// the interface, takes it up or down its own side before over to the other; only where its side is taken
    /// for a button's height either way does it take the best free place again.
    /// </summary>
    [Theory]
    [InlineData(600, 900, 300, 300, false, 699, 1000)] // taken, as by the follower, and nothing to leave: it stays
    [InlineData(600, 900, 300, 160, true, 699, 1150)] // to leave, with room just over it on its side
    [InlineData(600, 850, 300, 400, true, 301, 1000)] // to leave, and its side taken a button's height each way
    public void Once_shown_the_talk_button_keeps_its_place_and_its_side(
        float left,
        float bottom,
        float width,
        float height,
        bool mustLeave,
        float expectedX,
        float expectedY
    )
    {
        Rect taken = new(left, bottom, width, height);
        var right = new Vector2(699, 1000);
        var at = BarkUI.PlaceByName(
            Name,
            24,
            150,
            new(1080, 1920),
            null,
            taken.Overlaps,
            right - Name.Center,
            area => mustLeave && taken.Overlaps(area)
        );
        Assert.Equal(new Vector2(expectedX, expectedY), at);
    }

    /// <summary>
    /// The player who steps across the talker's front, out of their zone and back in, finds the button on the side
    /// where it stood: placed afresh it came up on the name's other side, away from the player now, and a tap aimed
    /// at it as seen fell on the grass.
    /// </summary>
    [Fact]
    public void The_talk_button_shown_again_for_the_same_talker_comes_back_on_its_side() =>
        Playthrough.Once(game =>
        {
            var talker = OffersItsTalk(game);
            var name = ((EnemyController)talker.character).namePanel;
            float Side() => Math.Sign(Bark.talkBtn.ScreenRect.Center.X - name.ShownArea.Center.X);
            float side = Side();

            game.StandAt(Post + new Vector3(1.5f * side, 0, -3.5f))
                .Until(() => !Bark.OffersTalk, 2);
            game.StandAt(Post + new Vector3(0.9f * side, 0, -1.0f))
                .Until(() => Bark.OffersTalk, 2)
                .Wait(1);
            Assert.Equal(side, Side());
            game.TapAt(Bark.talkBtn.ScreenRect.Center).Until(() => Bark.IsTalking, 2, "the talk");
        });
}

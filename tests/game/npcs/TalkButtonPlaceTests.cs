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
}

namespace Vexlor.Game.Tests;

public class HandPlacementTests
{
    const float Size = 100;
    const float TipShare = 0.4f;
    const float Gap = 8;
    static readonly Rect Screen = new(0, 0, 540, 960);

    public static TheoryData<string, Rect, Rect[], string> Cases =>
        new()
        {
            // A button high up is pointed at from below, and one low down from above.
            { "high", new(200, 700, 80, 80), [], "below" },
            { "low", new(200, 200, 80, 80), [], "above" },
            // A heading over a card and words under it send the hand to the side where there is room.
            {
                "between words",
                new(20, 700, 80, 100),
                [new(0, 810, 300, 40), new(0, 560, 300, 130)],
                "right"
            },
            // Text over a low button sends the hand underneath.
            { "text above", new(300, 300, 200, 60), [new(0, 360, 540, 140)], "below" },
            // Hemmed in by words, as Feed is by its price, a wide button is reached far into its picture.
            {
                "hemmed in",
                new(300, 300, 200, 50),
                [
                    new(0, 400, 540, 60),
                    new(0, 200, 540, 40),
                    new(150, 300, 110, 50),
                    new(390, 310, 80, 30),
                ],
                "left"
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_hand_points_from_the_side_that_covers_no_words_and_stays_on_the_screen(
        string what,
        Rect target,
        Rect[] words,
        string from
    )
    {
        var pose = HandPlacement.Choose(target, target, Screen, Size, TipShare, Gap, true, words);
        var hand = HandPlacement.Footprint(pose, Size, TipShare);

        Assert.True(Screen.Encloses(hand), $"{what}: {hand} leaves the screen");
        Assert.All(words, word => Assert.False(word.Overlaps(hand), $"{what}: covers {word}"));
        string side =
            hand.Center.Y > target.Max.Y ? "above"
            : hand.Center.Y < target.Min.Y ? "below"
            : hand.Center.X > target.Max.X ? "right"
            : "left";
        Assert.Equal(from, side);
        Assert.True(Vector2.Distance(pose.Tip, target.Center) < target.Size.Length() / 2 + Gap * 2);
    }

    /// <summary>
    /// A gap under a card, as under the bicycle's in the bag, read as pointing at the empty slot below, and so
    /// did a finger at the very foot of its slot, round which the card has a margin: the finger reaches a
    /// little way in. Under a button whose label hangs beneath it, it rests against the label's foot.
    /// </summary>
    [Fact]
    public void From_below_the_finger_reaches_into_the_target_or_rests_under_its_label()
    {
        var card = new Rect(200, 700, 80, 80);
        var pose = HandPlacement.Choose(card, card, Screen, Size, TipShare, Gap, true, []);
        Assert.Equal(new Vector2(card.Center.X, card.Min.Y + card.Height / 8), pose.Tip);

        var labelled = card with { Y = card.Y - 30, Height = card.Height + 30 };
        pose = HandPlacement.Choose(card, labelled, Screen, Size, TipShare, Gap, true, []);
        Assert.Equal(new Vector2(card.Center.X, labelled.Min.Y), pose.Tip);
    }

    [Fact]
    public void A_turned_hand_touches_the_edge_that_its_finger_faces()
    {
        var target = new Rect(100, 100, 100, 50);
        Assert.Equal(new Vector2(92, 125), HandPlacement.TipTurned(target, -90, Gap));
        Assert.Equal(new Vector2(150, 158), HandPlacement.TipTurned(target, 180, Gap));
        Assert.Equal(new Vector2(92, 145), HandPlacement.TipTurned(target, -90, Gap, along: 0.8f));
    }

    [Fact]
    public void A_turned_hand_slides_along_its_edge_off_the_word_of_the_tab_beside()
    {
        // A row of tabs along the foot of the screen, each with its word low down, and words above the row.
        const float Angle = -82;
        var tab = new Rect(140, 0, 130, 110);
        Rect[] words = [new(40, 10, 70, 24), new(165, 10, 80, 24), new(40, 170, 200, 30)];

        var pose = HandPlacement.Turned(tab, Angle, true, Screen, Size, TipShare, Gap, words);
        var hand = HandPlacement.Footprint(pose, Size, TipShare);

        var straight = pose with { Tip = HandPlacement.TipTurned(tab, Angle, Gap) };
        Assert.True(words[0].Overlaps(HandPlacement.Footprint(straight, Size, TipShare)));
        Assert.All(words, word => Assert.False(word.Overlaps(hand), $"covers {word}"));
        Assert.True(Screen.Encloses(hand));
        Assert.InRange(tab.Min.X - pose.Tip.X, 0, Gap * 2);
        Assert.Equal(Angle, pose.Angle);
    }
}

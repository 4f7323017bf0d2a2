using Span = Vexlor.Game.Home.WorldToastPanel.TextSpan;

namespace Vexlor.Game.Tests.Battle;

public class RisingNumbersTests
{
    const float TextHeight = 100;

    // A number 100 high reaches 180 above its line at the top of its rise; lines are 150 apart.
    [Theory]
    [InlineData(0f, 1000, 2000, 0, 1150)] // under a newer one: a line up
    [InlineData(750f, 1000, 2000, 0, 1000)] // beside it, a gap apart: stays
    [InlineData(600f, 1000, 2000, 0, 1150)] // touching it, which reads as one: a line up
    [InlineData(700f, 1000, 2000, 0, 1150)] // a space apart, which reads as a sum: a line up
    [InlineData(0f, 1000, 1250, 0, 850)] // no room above: a line down
    [InlineData(0f, 1000, 1250, 900, 1150)] // no room either way: up, as it would have gone
    [InlineData(null, 1200, 1250, 0, 1070)] // alone, but it would rise into the panels: just under them
    public void A_number_takes_the_nearest_free_line_that_stays_in_the_room(
        float? newerLeft,
        float line,
        float roomTop,
        float roomFoot,
        float expected
    )
    {
        Span[] placed = newerLeft is { } left ? [new(left, left + 500, 1000, TextHeight)] : [];

        var settled = RisingNumbers.Settle(
            placed,
            [],
            new(100, 600, line, TextHeight),
            (roomFoot, roomTop)
        );

        Assert.Equal(expected, settled.Line);
    }

    [Fact]
    public void A_stack_that_the_room_cannot_hold_above_goes_on_below()
    {
        var placed = new List<Span>();
        var room = (Foot: 0f, Top: 1250f);
        foreach (float left in new float[] { 0, 300, 0, 300 })
            placed.Add(
                RisingNumbers.Settle(placed, [], new(left, left + 500, 1000, TextHeight), room)
            );

        Assert.Equal([1000, 850, 700, 550], placed.Select(span => span.Line));
        Assert.All(placed, span => Assert.True(span.Top <= room.Top));
    }

    // Halfway up, the number's text reaches 115 above its line. Rising from a monster's body, a figure
    // lay over its plate, its face, or the trainer's behind it.
    [Theory]
    [InlineData(false, 1100, 2000, 1300)] // a plate just above its line: over the plate
    [InlineData(false, 1100, 1300, 985)] // and no room over it: under the plate
    [InlineData(false, 1300, 2000, 1000)] // a plate well above it: stays
    [InlineData(true, 1100, 2000, 1300)] // a face just above its line: over the face
    [InlineData(true, 1100, 1300, 985)] // and no room over it: under the face
    [InlineData(true, 1300, 2000, 1000)] // a face well above it: stays
    public void A_number_is_not_read_over_a_plate_or_a_face_where_the_room_allows(
        bool isFace,
        float blockFoot,
        float roomTop,
        float expected
    )
    {
        RisingNumbers.Block[] block = [new(0, 400, blockFoot, blockFoot + 150)];

        var settled = RisingNumbers.Settle(
            [],
            isFace ? [] : block,
            isFace ? block : [],
            new(100, 600, 1000, TextHeight),
            (0, roomTop)
        );

        Assert.Equal(expected, settled.Line);
    }

    // Moved to the plate's top, the number's foot comes out a hair under it in floats, and the next
    // step is too small to change its line: the battle stood frozen there.
    [Theory]
    [InlineData(954.91504f, 23.872927f, 923.80035f, 1021.5665f)]
    [InlineData(827.21674f, 93.990906f, 811.5442f, 977.0505f)]
    public async Task A_number_moved_over_a_plate_comes_to_rest(
        float line,
        float height,
        float plateFoot,
        float plateTop
    )
    {
        RisingNumbers.Block[] plates = [new(0, 400, plateFoot, plateTop)];

        // A walk that never ends fails here, by its time running out, rather than holding the run.
        var settled = await Task.Run(() =>
                RisingNumbers.Settle([], plates, new(100, 600, line, height), (0, 4000))
            )
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.InRange(settled.Foot, plateTop - Span.Slack, plateTop + Span.Slack);
    }
}

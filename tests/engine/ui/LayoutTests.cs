/*
 * Checks the rectangles that rows, columns, grids, panels and labels work out for their children.
 * Rectangles have their origin at the bottom left with y up, so most tests pin the layout to that
 * corner to get plain numbers. A test changes a child or a setting and reads sizes straight away
 * with no frame run in between, so reading has to bring the layout up to date.
 */
namespace Vexlor.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_row_shares_spare_room_and_closes_up_around_a_hidden_child()
    {
        UiElement first = Box(100, 40),
            one = new Stack().Height(20).Grow(),
            three = new Stack().Height(20).Grow(3);
        // Width 560 less 40 of padding, 20 of gaps and the fixed 100 leaves 400, shared 1 to 3 as
        // 100 and 300. The 20-high children are centred in the 40 of the tallest, hence y 30.
        Show(new Row(first, one, three).Gap(10).Padding(20).Width(560).Pin(Anchor.BottomLeft));

        Assert.Equal(new Rect(20, 20, 100, 40), first.ScreenRect);
        Assert.Equal(new Rect(130, 30, 100, 20), one.ScreenRect);
        Assert.Equal(new Rect(240, 30, 300, 20), three.ScreenRect);

        // A hidden child takes neither room nor gap: 520 - 10 = 510, and a quarter is 127.5. The
        // row is now only 20 high, so y falls to 20.
        first.SetActive(false);
        Assert.Equal(new Rect(20, 20, 127.5f, 20), one.ScreenRect);
    }

    [Fact]
    public void A_panel_fits_its_content_and_pinned_children_follow_it()
    {
        UiElement stretched = new Stack().Height(30),
            badge = Box(500, 20).Pin(Anchor.TopRight, 5, 5),
            back = new Stack().Fill(2);
        var column = new Column(Box(200, 50), stretched).Gap(10);
        var panel = new Image(null, back, column, badge).Padding(10).Pin(Anchor.BottomLeft);
        Show(panel);
        Assert.Equal(new Rect(10, 10, 200, 30), stretched.ScreenRect);

        // The column grows to 300 by 50 + 30 + 10 + 2 * 10 = 110, and the padding makes the panel
        // 320 by 130. The pinned badge, though 500 wide, does not widen it and sticks out 5 past
        // the corner.
        column.With(Box(300, 10));

        Assert.Equal(new Vector2(320, 130), panel.Size);
        Assert.Equal(new Rect(2, 2, 316, 126), back.ScreenRect);
        Assert.Equal(new Vector2(325, 135), badge.ScreenRect.Max);
    }

    [Fact]
    public void A_grid_follows_sibling_order_until_it_is_switched_off()
    {
        UiElement[] cells = [.. Enumerable.Range(0, 4).Select(_ => new Stack().Height(50))];
        var grid = new Grid(3, cells).Gap(15).Width(330).Pin(Anchor.BottomLeft);
        Show(grid);

        // Three columns share 330 - 2 * 15 = 300. The order is now 1, 2, 3, 0, so cell 3 ends the
        // top row at y 50 + 15 = 65 and cell 0 starts the lower one.
        cells[0].SetAsLastSibling();
        Assert.Equal(new Rect(0, 0, 100, 50), cells[0].ScreenRect);
        Assert.Equal(new Rect(230, 65, 100, 50), cells[3].ScreenRect);

        grid.LayoutEnabled = false;
        // With the layout off, the new order must not move the cell.
        cells[0].SetAsFirstSibling();
        Assert.Equal(new Rect(0, 0, 100, 50), cells[0].ScreenRect);
    }

    [Fact]
    public void A_long_text_wraps_beside_its_icon_and_makes_the_row_taller()
    {
        var label = new Label(string.Join(' ', Enumerable.Repeat("word", 20)));
        var row = new Row(Box(100, 20), label).Width(500);
        Show(row);

        // The icon leaves 400 for the label, which must wrap at full size rather than shrink.
        Assert.InRange(label.Size.X, 300, 400);
        Assert.Equal(1, label.FittedScale);
        Assert.True(row.Size.Y > 4 * label.FontSize);
    }

    [Theory]
    [InlineData(100, 26, 1, 1)] // the room for two lines: it wraps and keeps its size
    [InlineData(40, 26, 0.3, 0.86)] // no room for a second line: it shrinks after all
    [InlineData(100, 0, 0.3, 0.86)] // with no smallest size it shrinks on one line, as it did
    public void A_line_too_long_for_its_box_wraps_rather_than_shrink_past_its_smallest_size(
        float height,
        float smallest,
        float leastScale,
        float mostScale
    )
    {
        var label = new Label("Snowday Comfort", 30) { Wraps = false, SmallestFontSize = smallest };
        Show(new Stack(label.Size(180, height)).Pin(Anchor.BottomLeft));

        // The smallest size is 26 / 30 = 0.867 of the full one, so a scale of at most 0.86 proves
        // the text went below it.
        Assert.InRange(label.FittedScale, leastScale, mostScale);
    }

    [Fact]
    public void A_line_meant_for_one_whose_height_is_measured_shrinks_rather_than_grow_over_its_neighbours()
    {
        var label = new Label("Snowday Comfort", 30) { Wraps = false, SmallestFontSize = 26 };
        // Only the width is given here, so the label chooses its own height and has to stay at one
        // line.
        Show(new Stack(label.Width(180)).Pin(Anchor.BottomLeft));

        Assert.InRange(label.FittedScale, 0.3, 0.86);
        Assert.True(label.Size.Y < 1.5f * label.FontSize, $"{label.Size.Y} high");
    }

    [Fact]
    public void A_world_position_carries_an_element_onto_another_before_any_frame_has_run()
    {
        Screen.Resize(540, 1200);
        UiElement target = Box(100, 100),
            hand = Box(10, 10);
        var canvas = Show(
            new Column(Box(10, 200), target).Pin(Anchor.Top),
            new Stack(hand).Size(50).Pin(Anchor.Left).Scaled(2)
        );

        // The screen is half the canvas's size, and the hand's parent is scaled by 2 and pinned
        // elsewhere; setting the position has to undo both. The target's centre lies 200 + 50
        // below the top of 2400, so at 2150 / 2 = 1075 on the screen.
        hand.Position = target.Position;

        Assert.Equal(new Vector2(1080, 2400), canvas.Size);
        Assert.Equal(0, Vector2.Distance(new(270, 1075), hand.ScreenRect.Center), 0.01);
    }
}

namespace Vexlor.Game.Tests.BattleUI;

public class BoardRowsTests
{
    [Theory]
    // Five whole rows and a sliver of the sixth: the five are spread to fill the view.
    [InlineData(940, 164, 50, 30)]
    // All the rows are in view: nothing to fill.
    [InlineData(940, 164, 5, 14)]
    [InlineData(1100, 164, 50, 23.2f)]
    // Nearly a whole row more would open wide gaps: the next row shows in part, as more to come.
    [InlineData(1000, 164, 50, 14)]
    // Rows not laid out yet.
    [InlineData(940, 0, 50, 14)]
    public void The_rows_of_a_list_that_scrolls_fill_its_view_whole(
        float view,
        float row,
        int rows,
        float gap
    ) => Assert.Equal(gap, BoardBase.GapForWholeRows(view, row, rows), 0.01);
}

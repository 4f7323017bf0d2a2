/*
 * Tests a scrolling grid that reuses a few cells for many items. The test class is itself the data
 * source: the list asks it for the item count and has it write an index into each cell. Shown
 * reads those indices back to tell which items are laid out.
 */
namespace Vexlor.Engine.Tests;

public sealed class RecyclingListTests : UiTest, IListSource<RecyclingListTests.Cell>
{
    readonly RecyclingList<Cell> list = new RecyclingList<Cell>(
        new Template<Cell>(_ => new Stack()),
        cellHeight: 90,
        columns: 2,
        gap: 10
    )
        .Size(410, 450)
        .Pin(Anchor.BottomLeft);

    int itemCount = 10_000;

    public sealed class Cell : Component
    {
        public int Index { get; set; }
    }

    IEnumerable<int> Shown => list.Cells.Select(cell => cell.Index);

    int IListSource<Cell>.GetItemCount() => itemCount;

    void IListSource<Cell>.SetCell(Cell cell, int index) => cell.Index = index;

    void IListSource<Cell>.RefreshCell(Cell cell) { }

    [Fact]
    public void A_screenful_of_cells_serves_any_number_of_items()
    {
        Show(list);
        list.Initialize(this);
        Assert.Equal(Enumerable.Range(0, 10), Shown);

        list.ScrollTo(5000);
        Assert.Equal(new Rect(210, 360, 200, 90), list.Cells[1].Element.ScreenRect);

        // Rows lie 90 + 10 apart, so row 2500 begins at 250,000. Going back 130, the view spans
        // 249,870 to 250,320 and touches rows 2498 to 2503, which hold items 4996 to 5007.
        list.JumpTo(list.ScrollOffset - new Vector2(0, 130));
        Assert.Equal(Enumerable.Range(4996, 12), Shown);
        Assert.Equal(12, list.Content.Children.Count);
    }

    [Fact]
    public void Reloading_a_list_that_shrank_shows_its_end_and_then_nothing()
    {
        Show(list);
        list.Initialize(this);
        list.VerticalPosition = 0;

        itemCount = 15;
        list.Reload();
        // Fifteen items make eight rows, 790 high. The last 450 begin at 340, inside row 3, whose
        // first item is 6.
        Assert.Equal(Enumerable.Range(6, 9), Shown);

        itemCount = 0;
        list.Reload();
        Assert.DoesNotContain(list.Content.Children, cell => cell.ActiveSelf);
    }
}

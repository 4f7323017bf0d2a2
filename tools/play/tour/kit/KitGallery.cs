/*
 * Feeds a recycled list of 10,000 numbered rows and switches between pages; OnStart hands this
 * object to the list as its source, then opens page 0.
 */
namespace Vexlor.Play;

/// <summary>A screen that is made of one of everything in the kit.</summary>
sealed partial class KitGallery : BaseScreen, IListSource<KitGalleryRow>
{
    public const int RowCount = 10_000;

    SceneObject[] pages = [];
    BottomBarController tabs = null!;
    KitGalleryPopup popup = null!;

    public RecyclingList<KitGalleryRow> List { get; private set; } = null!;

    public int GetItemCount() => RowCount;

    /// <summary>
    /// Indexes start at 0 but labels at 1, so index 9,999 shows as row 10,000.
    /// </summary>
    public void SetCell(KitGalleryRow cell, int index) => cell.Show(index + 1);

    public void RefreshCell(KitGalleryRow cell) { }

    protected override void OnStart()
    {
        List.Initialize(this);
        ShowPage(0);
    }

    void ShowPage(int number)
    {
        tabs.SelectPanelNumber(number);
        for (int i = 0; i < pages.Length; i++)
            pages[i].SetActive(i == number);
    }
}

/*
 * Fills the dex tab with one card per form of each listed species. Opening the tab or picking a
 * type ends in LoadDex, which swaps the cached list and hands this screen to the recycling list as
 * its source. Tapping a card opens the detail layer over the grid.
 */
namespace Vexlor.Game.Home;

partial class UpgradeScreen : IListSource<BagPocketCardPanel>
{
    const int Forms = MonsterAsset.Forms;

    List<MonsterDataConfig> _listCachedVexdexDatas = [];

    public void OnClick_Vexdex()
    {
        // Cleared before ShowTab, which copies this flag to the tab's red dot.
        Player.OtherData.NotifyMonsterDex = false;
        ShowTab(DexTab);
        SetQuantityText();
        OnClick_LoadAll();
    }

    /// <param name="level">The form, 0 to 2.</param>
    public void ShowVexdexDetail(int id, int level)
    {
        GuiManager.Current.TempDisableBottomMenu();
        dexDetail.SetActive(true);
        vexdexPanel.Init(id, level);
    }

    /// <summary>Back to the grid, as the player left it.</summary>
    public void OnClick_ReturnVexdex()
    {
        dexDetail.SetActive(false);
        GuiManager.Current.ActiveTopPanel();
    }

    int IListSource<BagPocketCardPanel>.GetItemCount() => _listCachedVexdexDatas.Count * Forms;

    /// <summary>
    /// With three forms, index 7 gives 7 / 3 = 2, the third species.
    /// </summary>
    public void SetCell(BagPocketCardPanel cell, int index) =>
        cell.Init(index, _listCachedVexdexDatas[index / Forms].id, ShowVexdexDetail);

    public void RefreshCell(BagPocketCardPanel cell) => cell.Refresh();

    void LoadDex(int type)
    {
        // Replaced before Initialize, since the count and cells are read from this list.
        _listCachedVexdexDatas = BagPocketCardPanel.SpeciesInOrder(type);
        vexdexImages.Show(type);
        vexdexView.Initialize(this);
    }

    /// <summary>Both numbers count forms, as the grid does.</summary>
    void SetQuantityText()
    {
        var all = DataConfigManager.Instance.monsterDataConfigs;
        int seen = all.Sum(species =>
            Enumerable
                .Range(0, Forms)
                .Count(form => Player.UserData.Bag.HasMonsterDex(species.id, form))
        );
        quantityTxt.Text = $"{seen}/{all.Count * Forms}";
    }
}

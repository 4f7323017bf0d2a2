/*
 * Fills a grid with the cards of one article list and reuses those cards when another list comes.
 * Init hides them all, then shows and fills as many as the list needs, while RefreshPanel redraws
 * those on show. Every card gets the same onBought.
 */
using static Vexlor.Game.Data.EquipmentAsset;
using static Vexlor.Game.Data.ShopItemDataSO;

namespace Vexlor.Game.Shop;

/// <summary>The articles of one kind, two to a row.</summary>
public sealed class ShopItemPanel(Grid shopItemHolderTransform, Action onBought) : Component
{
    const int Columns = 2;

    readonly List<ShopItemUI> _listCacheShopItemUI = [];

    public static ShopItemPanel Create(string titleKey, string icon, Action onBought)
    {
        var grid = Kit.Grid(Columns);
        return ShopKit.Shelf(titleKey, icon, grid).Hidden().Add(new ShopItemPanel(grid, onBought));
    }

    public void Init(ShopItemListDataConfig list)
    {
        foreach (var entry in _listCacheShopItemUI)
            entry.SetActive(false);

        var articles = list.shopItemDataConfigs.Where(article =>
            list.bagAssetType != AssetsSO.BagAssetType.Equipment || SuitsPlayer(article.assetID)
        );
        foreach (var (index, article) in articles.Index())
        {
            // Cards are made one at a time as the index reaches the end: with 4 cached and 6
            // articles, cards 4 and 5 are added.
            if (index == _listCacheShopItemUI.Count)
                _listCacheShopItemUI.Add(
                    ShopItemUI.Template.Instantiate(shopItemHolderTransform, active: false)
                );

            var entry = _listCacheShopItemUI[index];
            entry.onBought = onBought;
            entry.SetActive(true);
            entry.InitData(article, list.bagAssetType, list.isMonster);
        }
    }

    public void RefreshPanel()
    {
        // Hidden cards may still hold an article of an earlier list, so they are passed over.
        foreach (var entry in _listCacheShopItemUI.Where(entry => entry.Object.ActiveSelf))
            entry.Refresh();
    }

    public void SetAllUnAvaliable() =>
        _listCacheShopItemUI.ForEach(entry => entry.SetUnavalible(true));

    /// <summary>
    /// Counts the articles left after the gender filter, and needs Init to have made that card.
    /// </summary>
    public ShopItemUI GetShopItemUIIndex(int index) => _listCacheShopItemUI[index];

    /// <summary>
    /// Turns away only the other gender's pieces, so any further gender value suits both.
    /// </summary>
    static bool SuitsPlayer(int equipmentId) =>
        AssetsSO.Instance.GetEquipmentAsset(equipmentId).gender
        != (
            DataRuntimeManager.Instance.UserData.IsMale ? EquipmentGender.Girl : EquipmentGender.Boy
        );
}

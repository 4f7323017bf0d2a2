/*
 * Shows a shopkeeper's stock on the shelves and guides the player through a lesson in buying.
 * InitShop comes first: it turns on and fills the panels that the data names. ShowTutBuy then
 * finds a card among them and points the tutorial at it. The close action given there is kept
 * until the screen is disabled, and runs once.
 */
using static Vexlor.Game.Data.AssetsSO;

namespace Vexlor.Game.Shop;

/// <summary>A shopkeeper's shelves: a panel for each kind of article.</summary>
public sealed partial class ShopScreen : BaseScreen
{
    Action? _onClose;

    ShopItemPanel[] Panels => [foodPack, itemPack, equipmentPack, eggPack, coinPack, diamondPack];

    public void InitShop(ShopItemDataSO shopItemData)
    {
        // All are hidden first, so a shelf filled for an earlier shopkeeper does not linger when
        // this one lacks that kind.
        foreach (var panel in Panels)
            panel.SetActive(false);

        foreach (var list in shopItemData.shopItemListDataConfigs)
        {
            // A kind with no shelf of its own is skipped.
            if (PanelOf(list.bagAssetType) is not { } panel)
                continue;

            panel.SetActive(true);
            panel.Init(list);
        }
        shelves.VerticalPosition = 1;
    }

    /// <param name="onClose">Runs when the player leaves the shop.</param>
    /// <param name="onClickBuyBike">Runs after the article's own button.</param>
    public void ShowTutBuy(
        Action? onClose,
        Action? onClickBuyBike,
        BagAssetType targetType,
        int targetIndex
    )
    {
        // Kept before the early return, so that leaving the shop still runs it when no card is
        // pointed at.
        _onClose = onClose;
        if (targetType == BagAssetType.Coin || PanelOf(targetType) is not { } panel)
            return;

        // The index counts the cards as shown, after pieces for the other gender are left out.
        var entry = panel.GetShopItemUIIndex(targetIndex);
        shelves.CenterOn(entry.BackGroundImage());
        GuiManager.Current.tutBase.Show(
            entry.buyBtn,
            onClickBuyBike,
            targetGraphic: entry.BackGroundImage()
        );
    }

    public void ShowForcePlayerOutStore(Action? onClose) =>
        GuiManager.Current.tutBase.Show(backBtn, onClose, targetGraphic: backBtn.Image);

    public void Refresh()
    {
        foreach (var panel in Panels.Where(panel => panel.Object.ActiveInHierarchy))
            panel.RefreshPanel();
    }

    public void SetAllUnAvaliable()
    {
        foreach (var panel in Panels)
            panel.SetAllUnAvaliable();
    }

    public void OnClick_Back() => GuiManager.Current.GoBackHome();

    protected override void OnDisable()
    {
        // Cleared before it runs, so a second disabling cannot run it again, and an action set by
        // the callback itself is not lost.
        var onClose = _onClose;
        _onClose = null;

        // The window closing on an open shop is not the player leaving it.
        if (IsAlive)
            onClose?.Invoke();
    }

    ShopItemPanel? PanelOf(BagAssetType kind) =>
        kind switch
        {
            BagAssetType.Item => itemPack,
            BagAssetType.Equipment => equipmentPack,
            BagAssetType.Coin => coinPack,
            BagAssetType.Diamond => diamondPack,
            BagAssetType.Food => foodPack,
            _ => null,
        };
}

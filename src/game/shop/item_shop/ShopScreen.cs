namespace Vexlor.Game.Shop;

// TODO: declared only
public partial class ShopScreen : BaseScreen
{
    public static readonly Template<ShopScreen> Template = new(_ => Kit.Layer());

    public void InitShop(ShopItemDataSO shopItemData) { }

    public void ShowTutBuy(
        Action? onClose,
        Action? onClickBuyBike,
        AssetsSO.BagAssetType targetType,
        int targetIndex
    ) { }
}

/*
 * Arranges a shop's goods as lists of rows, with the price and payment set for each row.
 */
namespace Vexlor.Game.Data;

/// <summary>What one shopkeeper sells.</summary>
public class ShopItemDataSO
{
    public record struct ShopItemDataConfig(
        int assetID,
        int ammountOrExpiredMin,
        bool canBuyWithAds,
        PaymentType paymentType,
        int cost
    );

    /// <summary>
    /// The kind is set once for the whole list, so goods of different kinds need separate lists.
    /// </summary>
    public record struct ShopItemListDataConfig(
        bool isMonster,
        AssetsSO.BagAssetType bagAssetType,
        ShopItemDataConfig[] shopItemDataConfigs
    );

    public ShopItemListDataConfig[] shopItemListDataConfigs = [];
}

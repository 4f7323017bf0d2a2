/*
 * Supplies the short factory functions that the pack catalogues are written with. The goods
 * functions fill the slots that a kind has no use for, with id 0 for plain amounts and amount 0
 * for gear. The price functions pair the product that is sold with the one shown as its original,
 * and View puts every template under the shop/ prefix.
 */
using static Vexlor.Game.Data.AssetsSO;

namespace Vexlor.Content;

/// <summary>The words that packs are written in.</summary>
static class PackParts
{
    public static PackItemRecive Apples(int amount) => new(BagAssetType.Food, false, 0, amount);

    public static PackItemRecive Coins(int amount) => new(BagAssetType.Coin, false, 0, amount);

    public static PackItemRecive Diamonds(int amount) =>
        new(BagAssetType.Diamond, false, 0, amount);

    public static PackItemRecive Items(int id, int count) =>
        new(BagAssetType.Item, false, id, count);

    public static PackItemRecive Gear(int equipmentId) =>
        new(BagAssetType.Equipment, false, equipmentId, 0);

    /// <param name="level">As the player sees it.</param>
    public static PackMonsterRecive Monster(int species, int level) =>
        new(species, level - 1, 0, 1);

    /// <summary>
    /// Without an earlier price the product stands in for it, so both fields are filled either way.
    /// </summary>
    public static IAPPackPriceConfig Price(
        ShopProductNames product,
        ShopProductNames? was = null
    ) => new() { packProductMainPrice = product, packProductOriginalPrice = was ?? product };

    /// <summary>
    /// One step of a price that changes with time; the supply pack lists a step of 7 days and one
    /// of 3.
    /// </summary>
    public static IAPPackPriceLoopInConfig For(
        int days,
        ShopProductNames product,
        ShopProductNames was
    ) =>
        new()
        {
            days = days,
            packProductMainPrice = product,
            packProductOriginalPrice = was,
        };

    public static IAPPackRechargeConfig Daily(
        int times,
        ShopProductNames product,
        ShopProductNames was
    ) =>
        new()
        {
            days = 1,
            buyTime = times,
            packProductMainPrice = product,
            packProductOriginalPrice = was,
        };

    /// <summary>
    /// Leaves the time mode at its default and sets a single price, where Recharging sets the mode
    /// and a list of steps.
    /// </summary>
    public static GroupIAPPackPriceConfig Always(
        IAPPackPriceConfig price,
        params PackItemRecive[] goods
    ) => new() { priceConfig = price, itemRecives = goods };

    public static GroupIAPPackPriceConfig Recharging(
        IAPPackRechargeConfig[] steps,
        params PackItemRecive[] goods
    ) =>
        new()
        {
            groupIapPackTimeMode = GroupIAPPackTimeMode.Recharge,
            priceRechargeInConfigs = steps,
            itemRecives = goods,
        };

    /// <summary>Registers a card or a popup, to be built when it is first shown.</summary>
    public static AssetReference<ITemplate<Component>> View(
        string name,
        Func<ITemplate<Component>> template
    ) => AssetLibrary.Register($"shop/{name}", template);
}

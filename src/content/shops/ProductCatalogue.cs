/*
 * Builds the store's product list from every value of ShopProductNames, so a new value becomes a
 * consumable product unless it is also added to Lasting.
 */
using static Vexlor.Game.Shop.ShopProductNames;

namespace Vexlor.Content;

/// <summary>Every product's id in the store, and whether it lasts.</summary>
static class ProductCatalogue
{
    const string StorePrefix = "com.vexlor.";

    static readonly ShopProductNames[] Lasting =
    [
        remove_ads,
        starter_pack,
        map_2,
        map_3,
        map_4,
        lunar_origin,
        lunar_sale1,
        lunar_sale2,
        lunar_sale3,
        snowy_starter,
        winter_festival,
        Merry_Christmas,
        holy_night,
        frosty,
        christmas_legend,
    ];

    public static IAPData Create() =>
        new() { shopProducts = [.. Enum.GetValues<ShopProductNames>().Select(EntryOf)] };

    /// <summary>
    /// The enum name goes into the id letter for letter, capitals included, so renaming a value
    /// changes the product that the store is asked for.
    /// </summary>
    static StoreProduct EntryOf(ShopProductNames name) =>
        new(
            $"{name}",
            Lasting.Contains(name) ? ProductType.NonConsumable : ProductType.Consumable,
            $"{StorePrefix}{name}"
        );
}

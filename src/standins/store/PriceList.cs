/*
 * Gives a shop product its title and price. Of searches Sales first and falls back on the
 * product's own name, whose parts supply the title and an index into Tiers. A new product
 * therefore needs a row in Sales unless its name has the shape goods_size or
 * event_goods_size_variant with a numeric size.
 */
using static Vexlor.Game.Shop.ShopProductNames;

namespace Vexlor.Standins;

/// <summary>The titles and pretend prices that a real store's console would hold.</summary>
static class PriceList
{
    /// <summary>
    /// The position is the meaning: size 1 is the first entry and size 9 the last, so inserting a
    /// price moves the sizes after it. Decimal keeps the cents exact when a tier is doubled.
    /// </summary>
    static readonly decimal[] Tiers =
    [
        0.99m,
        1.99m,
        4.99m,
        9.99m,
        19.99m,
        39.99m,
        49.99m,
        69.99m,
        99.99m,
    ];

    /// <summary>A product, its price, and the reference product whose price is crossed out beside it.</summary>
    static readonly (
        string Title,
        ShopProductNames Product,
        decimal Price,
        ShopProductNames Origin,
        decimal Was
    )[] Sales =
    [
        ("Starter Pack", starter_pack, 2.99m, starter_pack_origin, 5.99m),
        ("No Adverts", remove_ads, 0.99m, remove_ads_origin, 2.99m),
        ("Ball Master Pack", ball_master_pack, 4.99m, ball_master_pack_origin, 9.99m),
        ("Supply Crate", supply_sale1, 29.99m, supply_origin, 39.99m),
        ("Supply Crate", supply_sale2, 14.99m, supply_origin, 39.99m),
        ("Explorer's Pack", map_2, 4.99m, map_2_origin, 9.99m),
        ("Explorer's Pack", map_3, 9.99m, map_3_origin, 14.99m),
        ("Explorer's Pack", map_4, 9.99m, map_4_origin, 19.99m),
        ("Lantern Festival Pack", lunar_sale1, 14.99m, lunar_origin, 24.99m),
        ("Lantern Festival Pack", lunar_sale2, 9.99m, lunar_origin, 24.99m),
        ("Lantern Festival Pack", lunar_sale3, 4.99m, lunar_origin, 24.99m),
        ("Picnic Hamper", silver_sale1, 0.99m, silver_origin, 1.99m),
        ("Picnic Hamper", gold_sale1, 2.99m, gold_origin, 5.99m),
        ("Picnic Hamper", diamond_sale1, 4.99m, diamond_origin, 9.99m),
        ("Daily Coins", silver_sale2, 0.99m, silver_origin, 1.99m),
        ("Daily Coins", silver_sale3, 1.49m, silver_origin, 1.99m),
        ("Daily Stones", gold_sale2, 2.99m, gold_origin, 5.99m),
        ("Daily Stones", gold_sale3, 3.99m, gold_origin, 5.99m),
        ("Daily Boxes", diamond_sale2, 4.99m, diamond_origin, 9.99m),
        ("Daily Boxes", diamond_sale3, 6.99m, diamond_origin, 9.99m),
        ("Spark Pack", voltropolish_sale, 4.99m, voltropolish_original, 9.99m),
        ("Stonemason's Pack", axum_sale, 3.99m, axum_original, 7.99m),
        ("Nest of Eggs", minaret_sale, 2.99m, minaret_original, 4.99m),
        ("Royal Wardrobe", savane_sale, 1.99m, savane_original, 3.99m),
        ("Dusk Pack", duskscale_sale_1, 9.99m, duskscale_original, 14.99m),
        ("Dusk Pack", duskscale_sale_2, 7.99m, duskscale_original, 14.99m),
        ("Dusk Pack", duskscale_sale_3, 4.99m, duskscale_original, 14.99m),
        ("Apples of the Day", apple7, 0.99m, apple7_origin, 1.99m),
        ("Apples of the Day", apple8, 2.99m, apple8_origin, 3.99m),
        ("Apples of the Day", apple9, 4.99m, apple9_origin, 9.99m),
        ("Apples of the Day", apple10, 9.99m, apple10_origin, 19.99m),
        ("Apples of the Day", apple11, 19.99m, apple11_origin, 39.99m),
        ("Apples of the Day", apple12, 4.99m, apple12_origin, 9.99m),
        ("Snowy Starter", snowy_starter, 0.99m, snowy_starter_origin, 1.49m),
        ("Winter Festival", winter_festival, 0.99m, winter_festival_origin, 2.99m),
        ("Merry Christmas", Merry_Christmas, 4.99m, Merry_Christmas_origin, 9.99m),
        ("Holy Night", holy_night, 9.99m, holy_night_origin, 19.99m),
        ("Frosty", frosty, 19.99m, frosty_origin, 39.99m),
        ("Christmas Legend", christmas_legend, 49.99m, christmas_legend_origin, 99.99m),
    ];

    /// <summary>
    /// A two-part name such as goods_3 costs Tier("3"), which is 4.99. In a four-part name the
    /// first part is dropped and the last picks the price: event_goods_3_2 costs 4.99, and
    /// event_goods_3_1 costs 4.99 * 2 + 0.01 = 9.99. Any other number of parts throws.
    /// </summary>
    public static (string Title, decimal Price) Of(ShopProductNames product)
    {
        // The table has to come before the name is split: map_2 is 4.99 here, but by its name it
        // would be "Map Pack 2" at 1.99, and starter_pack would throw because "pack" is not a
        // number.
        foreach (var sale in Sales)
        {
            // Rows may share an origin, and the first one wins: silver_origin is titled "Picnic
            // Hamper", though the "Daily Coins" rows name it too. Such rows must agree on Was, as
            // these do at 1.99, or the price would depend on their order.
            if (product == sale.Product || product == sale.Origin)
                return (sale.Title, product == sale.Product ? sale.Price : sale.Was);
        }

        // The rest are numbered from cheap to dear, and an event's second variant is its sale.
        return $"{product}".Split('_') switch
        {
            [var goods, var size] => ($"{Capitalised(goods)} Pack {size}", Tier(size)),
            [_, var goods, var size, var variant] => (
                $"{Capitalised(goods)} Pack {size}",
                variant == "2" ? Tier(size) : Tier(size) * 2 + 0.01m
            ),
            _ => throw new ArgumentException($"{product} has no price."),
        };
    }

    /// <summary>
    /// The size must be a number from 1 to 9; anything else throws.
    /// </summary>
    static decimal Tier(string size) => Tiers[int.Parse(size) - 1];

    static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}

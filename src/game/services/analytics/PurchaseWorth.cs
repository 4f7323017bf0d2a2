/*
 * Ties each listed shop product to the event its purchase sends, the money counted as spent and
 * the VIP points it earns. PushFirebaseEvents takes the first row whose package name equals the
 * bought product's id and uses those three values. The money here is fixed in the code and
 * separate from the store price that Event_IAP sends.
 */
namespace Vexlor.Game.Services;

/// <summary>What a purchase counts for. A product that is not listed counts for nothing.</summary>
sealed record PurchaseWorth(ShopProductNames Product, string Event, float Money, int VipPoints)
{
    /// <summary>
    /// Rows are searched from the top, so a product listed twice would count by its upper row. The
    /// event name is also the key of the rebuy count: a first diamond_2 purchase adds 1.99 and 2
    /// points, sends iapDiamond2 with a rebuy number of 1 and stores 2 under Rebuy_iapDiamond2.
    /// Renaming an event therefore starts its count again. Points are not worked out from the
    /// money, as supply_sale1 at 29.99 and supply_sale2 at 14.99 both give 15, so a new row needs
    /// both.
    /// </summary>
    public static readonly IReadOnlyList<PurchaseWorth> All =
    [
        new(ShopProductNames.remove_ads, "iapNoAds", 0.99f, 1),
        new(ShopProductNames.starter_pack, "iapStarter", 2.99f, 3),
        new(ShopProductNames.supply_sale1, "iapSupply1", 29.99f, 15),
        new(ShopProductNames.supply_sale2, "iapSupply2", 14.99f, 15),
        new(ShopProductNames.diamond_1, "iapDiamond1", 0.99f, 1),
        new(ShopProductNames.diamond_2, "iapDiamond2", 1.99f, 2),
        new(ShopProductNames.diamond_3, "iapDiamond3", 4.99f, 5),
        new(ShopProductNames.diamond_4, "iapDiamond4", 9.99f, 10),
        new(ShopProductNames.diamond_5, "iapDiamond5", 19.99f, 20),
        new(ShopProductNames.diamond_6, "iapDiamond6", 39.99f, 40),
        new(ShopProductNames.map_2, "iapMap2Pack", 4.99f, 5),
        new(ShopProductNames.map_3, "iapMap3Pack", 9.99f, 5),
        new(ShopProductNames.ball_master_pack, "iapBallMaster", 4.99f, 10),
        new(ShopProductNames.apple_1, "iapApple1", 0.99f, 1),
        new(ShopProductNames.apple_2, "iapApple2", 1.99f, 2),
        new(ShopProductNames.apple_3, "iapApple3", 4.99f, 5),
        new(ShopProductNames.apple_4, "iapApple4", 9.99f, 10),
        new(ShopProductNames.apple_5, "iapApple5", 19.99f, 20),
        new(ShopProductNames.apple_6, "iapApple6", 39.99f, 40),
        new(ShopProductNames.apple7, "iapApple7", 0.99f, 1),
        new(ShopProductNames.apple8, "iapApple8", 2.99f, 2),
        new(ShopProductNames.apple9, "iapApple9", 4.99f, 5),
        new(ShopProductNames.apple10, "iapApple10", 9.99f, 10),
        new(ShopProductNames.apple11, "iapApple11", 19.99f, 20),
        new(ShopProductNames.apple12, "iapApple12", 49.99f, 40),
        new(ShopProductNames.snowy_starter, "iapDice1", 0.99f, 1),
        new(ShopProductNames.winter_festival, "iapDice2", 0.99f, 2),
        new(ShopProductNames.Merry_Christmas, "iapDice3", 4.99f, 5),
        new(ShopProductNames.holy_night, "iapDice4", 9.99f, 10),
        new(ShopProductNames.frosty, "iapDice5", 19.99f, 20),
        new(ShopProductNames.christmas_legend, "iapDice6", 49.99f, 40),
        new(ShopProductNames.map_4, "iapMap4", 9.99f, 10),
        new(ShopProductNames.lunar_sale1, "iapLunar1", 14.99f, 15),
        new(ShopProductNames.lunar_sale2, "iapLunar2", 9.99f, 15),
        new(ShopProductNames.lunar_sale3, "iapLunar3", 4.99f, 15),
    ];
}

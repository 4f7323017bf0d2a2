/*
 * Builds the table of goods for the item shops, keyed by the ids in ItemShops. Create fills one
 * entry from Shelves and one from Tray, and each of those returns an array with one shelf per bag
 * kind. Every row is made by Article in the end, since Amount and Kept only settle some of its
 * arguments. A price is written as an IACPayment and is split into payment type and cost when the
 * row is built.
 */
using static Vexlor.Game.Data.AssetsSO;
using static Vexlor.Game.Data.ShopItemDataSO;
using static Vexlor.Game.Shop.IACPayment;

namespace Vexlor.Content;

/// <summary>What shopkeepers sell. A wild battle pays for a ball, so the story never needs money.</summary>
static class ItemShopCatalogue
{
    /// <summary>
    /// The nested braces add to the dictionary that a new ShopDatasSO already holds, so that field
    /// must not start as null. Assigning by key means that a second entry with the same id would
    /// replace the first.
    /// </summary>
    public static ShopDatasSO Create() =>
        new()
        {
            dictionaryShopItemDataSO =
            {
                [ItemShops.GeneralStore] = new() { shopItemListDataConfigs = Shelves() },
                [ItemShops.PedlarTray] = new() { shopItemListDataConfigs = Tray() },
            },
        };

    /// <summary>
    /// The first row of each shelf, and only that one, can also be had for an advert. Keep the coin
    /// and diamond shelves apart in price: a diamond costs at least 120 coins (2400 / 20) and
    /// brings back at most about 43 (1300 / 30), so trading to and fro loses.
    /// </summary>
    static ShopItemListDataConfig[] Shelves() =>
        [
            // The shopping lesson buys the first of these, so it must be within anybody's reach.
            Shelf(
                BagAssetType.Food,
                Amount(50, Coins(30), orAdvert: true),
                Amount(250, Coins(140)),
                Amount(1000, Coins(520)),
                Amount(3000, Diamonds(35))
            ),
            Shelf(
                BagAssetType.Item,
                Article(ItemIds.SproutBall, 3, Coins(60), orAdvert: true),
                Article(ItemIds.SproutBall, 10, Coins(180)),
                Article(ItemIds.WingBall, 3, Coins(200)),
                Article(ItemIds.CrownBall, 1, Diamonds(12)),
                Article(ItemIds.NormalCore, 1, Coins(400)),
                Article(ItemIds.RareCore, 1, Diamonds(30))
            ),
            Shelf(
                BagAssetType.Equipment,
                Article(EquipmentIds.Scooter, amountOrMinutes: 30, Coins(120), orAdvert: true),
                Kept(EquipmentIds.Bicycle, Coins(1500)),
                Kept(EquipmentIds.FishingRod, Coins(800)),
                Kept(Wardrobe.StrawHat, Coins(300)),
                Kept(Wardrobe.TrainerCap, Coins(450)),
                Kept(Wardrobe.WizardHat, Diamonds(40)),
                Kept(Wardrobe.BlueSailor, Coins(900)),
                Kept(Wardrobe.ForestRanger, Diamonds(60)),
                Kept(Wardrobe.YellowSundress, Coins(900)),
                Kept(Wardrobe.VioletStargazer, Diamonds(60))
            ),
            Shelf(
                BagAssetType.Coin,
                Amount(200, Diamonds(5), orAdvert: true),
                Amount(1300, Diamonds(30))
            ),
            Shelf(
                BagAssetType.Diamond,
                Amount(3, Coins(400), orAdvert: true),
                Amount(20, Coins(2400))
            ),
        ];

    // A pedlar sells in the small amounts that a trainer on the road runs short of, and a
    // little dearer than the shop that he stands beside: what he offers is not having to walk.
    static ShopItemListDataConfig[] Tray() =>
        [
            Shelf(BagAssetType.Food, Amount(30, Coins(20), orAdvert: true), Amount(120, Coins(75))),
            Shelf(
                BagAssetType.Item,
                Article(ItemIds.SproutBall, 1, Coins(25), orAdvert: true),
                Article(ItemIds.SproutBall, 5, Coins(110)),
                Article(ItemIds.WingBall, 1, Coins(80))
            ),
            Shelf(
                BagAssetType.Equipment,
                Article(EquipmentIds.Scooter, amountOrMinutes: 15, Coins(70), orAdvert: true),
                Kept(Wardrobe.BlueSailor, Coins(900))
            ),
        ];

    static ShopItemListDataConfig Shelf(BagAssetType kind, params ShopItemDataConfig[] articles) =>
        new(isMonster: false, kind, articles);

    /// <summary>
    /// One slot holds either a count or minutes: 3 for three balls, 30 for half an hour of the
    /// scooter.
    /// </summary>
    static ShopItemDataConfig Article(
        int id,
        int amountOrMinutes,
        IACPayment price,
        bool orAdvert = false
    ) => new(id, amountOrMinutes, orAdvert, price.paymentType, price.cost);

    /// <summary>
    /// Food, coins and diamonds have no item id, so 0 goes in its place and the shelf's kind alone
    /// says what is sold.
    /// </summary>
    static ShopItemDataConfig Amount(int amount, IACPayment price, bool orAdvert = false) =>
        Article(0, amount, price, orAdvert);

    /// <summary>
    /// Passes 0 where a timed article has its minutes, and leaves the advert off.
    /// </summary>
    static ShopItemDataConfig Kept(int equipmentId, IACPayment price) =>
        Article(equipmentId, 0, price);
}

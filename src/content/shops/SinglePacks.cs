/*
 * Defines the packs that are sold singly, each built once when PackCatalogue.Register creates the
 * instance. Every property hands a look and a partly filled pack to Dress, which adds the name,
 * the card and the popup. The initialiser holds what sets a pack apart: its goods and monsters,
 * its time mode with the price field that goes with it, and any condition for buying. Prices are
 * product names, not sums of money.
 */
using static Vexlor.Content.PackParts;
using static Vexlor.Game.Shop.ShopProductNames;

namespace Vexlor.Content;

/// <summary>The packs that have a card to themselves. Each is a short cut or a treat: the story needs none.</summary>
sealed class SinglePacks
{
    /// <summary>
    /// This and the four constants after it are species ids, passed to Monster for the packs that
    /// include one.
    /// </summary>
    const int Tickit = 7;
    const int Whirlit = 11;
    const int Ankling = 20;
    const int Blotling = 37;
    const int Koinlet = 51;
    /// <summary>
    /// The egg ids are offsets from FirstEgg, so these three hold only while the order of the eggs
    /// stays as it is.
    /// </summary>
    const int WaterEgg = ItemIds.FirstEgg + 3;
    const int FireEgg = ItemIds.FirstEgg + 6;
    const int PartnerEgg = ItemIds.FirstEgg + 7;

    /// <summary>
    /// Monster takes the level as the player sees it, so level 8 is stored as 7.
    /// </summary>
    public IAPPackDataAssetSO Starter { get; } =
        Dress(
            new("starter", Tone.Main, "menu/gift"),
            new()
            {
                priceConfig = Price(starter_pack, starter_pack_origin),
                itemRecives = [Diamonds(150), Apples(1500), Items(ItemIds.WingBall, 10)],
                monsterRecives = [Monster(Tickit, level: 8)],
            }
        );

    /// <summary>
    /// The look's name matters here: Dress turns it into no_ads_pack and compares that with
    /// ShowNoAdsOffer.packName to choose the card.
    /// </summary>
    public IAPPackDataAssetSO NoAds { get; } =
        Dress(
            new("no_ads", Tone.Danger, "control/no_adverts"),
            new()
            {
                priceConfig = Price(remove_ads, remove_ads_origin),
                itemRecives = [Diamonds(30), Coins(500)],
            }
        );

    /// <summary>
    /// A pack that can be bought again needs a consumable product, because a store sells a
    /// non-consumable only once to an account. Its product must therefore stay out of
    /// ProductCatalogue.Lasting.
    /// </summary>
    public IAPPackDataAssetSO BallMaster { get; } =
        Dress(
            new("ball_master", Tone.Advert, "item/ball_2"),
            new()
            {
                canBuyMutipleTime = true,
                priceConfig = Price(ball_master_pack, ball_master_pack_origin),
                itemRecives =
                [
                    Items(ItemIds.SproutBall, 50),
                    Items(ItemIds.WingBall, 40),
                    Items(ItemIds.CrownBall, 30),
                ],
            }
        );

    /// <summary>
    /// In LoopIn mode the price comes as steps and priceConfig stays unset. The steps cover 7 and 3
    /// days, ten in all, and share one original price.
    /// </summary>
    public IAPPackDataAssetSO Supply { get; } =
        Dress(
            new("supply", Tone.Info, "item/chest_2"),
            new()
            {
                canBuyMutipleTime = true,
                iapPackTimeMode = IAPPackTimeMode.LoopIn,
                priceLoopInConfigs =
                [
                    For(days: 7, supply_sale1, supply_origin),
                    For(days: 3, supply_sale2, supply_origin),
                ],
                itemRecives =
                [
                    Diamonds(1500),
                    Coins(20000),
                    Apples(20000),
                    Items(ItemIds.LegendBox, 5),
                ],
            }
        );

    /// <summary>
    /// The Maps prices are a list by position, and the first two places both sell map_2. Dropping
    /// the repeat would move map_3 and map_4 down a place. The scooter comes with amount 0 here,
    /// while the item shops sell it by the minute.
    /// </summary>
    public IAPPackDataAssetSO Explorer { get; } =
        Dress(
            new("explorer", Tone.Advert, "item/map"),
            new()
            {
                iapPackTimeMode = IAPPackTimeMode.Maps,
                priceMapConfigs =
                [
                    Price(map_2, map_2_origin),
                    Price(map_2, map_2_origin),
                    Price(map_3, map_3_origin),
                    Price(map_4, map_4_origin),
                ],
                itemRecives = [Gear(EquipmentIds.Scooter), Diamonds(300), Apples(4000)],
                monsterRecives = [Monster(Ankling, level: 12)],
            }
        );

    /// <summary>
    /// In ToDate mode the products sit beside the year, month and day in priceToDateConfig, and
    /// priceConfig stays unset. The day is fixed in the code, so moving it takes an edit here.
    /// </summary>
    public IAPPackDataAssetSO Lantern { get; } =
        Dress(
            new("lantern", Tone.Premium, "menu/gift"),
            new()
            {
                iapPackTimeMode = IAPPackTimeMode.ToDate,
                priceToDateConfig = new()
                {
                    packProductMainPrice = lunar_sale2,
                    packProductOriginalPrice = lunar_origin,
                    yy = 2027,
                    mm = 2,
                    dd = 21,
                },
                itemRecives = [Diamonds(488), Coins(8888), Items(ItemIds.EpicBox, 8)],
                monsterRecives = [Monster(Koinlet, level: 8)],
            }
        );

    /// <summary>
    /// The only pack here that asks for a badge; the others leave the count at its default.
    /// </summary>
    public IAPPackDataAssetSO Spark { get; } =
        Dress(
            new("spark", Tone.Gold, "element/electric"),
            new()
            {
                reqiuredBadgesCount = 1,
                priceConfig = Price(voltropolish_sale, voltropolish_original),
                itemRecives = [Diamonds(200), Apples(3000), Items(ItemIds.NormalCore, 3)],
                monsterRecives = [Monster(Whirlit, level: 15)],
            }
        );

    /// <summary>
    /// The required pack is named by a plain string, the same name that Dress makes from the look
    /// "starter". The compiler does not check it, so renaming that look means changing it here too.
    /// </summary>
    public IAPPackDataAssetSO Dusk { get; } =
        Dress(
            new("dusk", Tone.Epic, "element/ghost"),
            new()
            {
                reqiuredBuyPack = ["starter_pack"],
                priceConfig = Price(duskscale_sale_2, duskscale_original),
                itemRecives = [Diamonds(400), Apples(5000), Items(ItemIds.CrownBall, 10)],
                monsterRecives = [Monster(Blotling, level: 10)],
            }
        );

    public IAPPackDataAssetSO Stones { get; } =
        Dress(
            new("stones", Tone.Premium, "item/stone_2"),
            new()
            {
                canBuyMutipleTime = true,
                priceConfig = Price(axum_sale, axum_original),
                itemRecives =
                [
                    Items(ItemIds.NormalCore, 10),
                    Items(ItemIds.RareCore, 6),
                    Items(ItemIds.EpicCore, 3),
                ],
            }
        );

    public IAPPackDataAssetSO Eggs { get; } =
        Dress(
            new("eggs", Tone.Gold, "item/egg_7"),
            new()
            {
                canBuyMutipleTime = true,
                priceConfig = Price(minaret_sale, minaret_original),
                itemRecives =
                [
                    Items(ItemIds.FirstEgg, 2),
                    Items(WaterEgg, 2),
                    Items(FireEgg, 2),
                    Items(PartnerEgg, 1),
                ],
            }
        );

    /// <summary>
    /// The picture's number is the id of Wardrobe.LittleCrown, 24, so the two must change together.
    /// </summary>
    public IAPPackDataAssetSO Royal { get; } =
        Dress(
            new("royal", Tone.Epic, "equipment/24"),
            new()
            {
                priceConfig = Price(savane_sale, savane_original),
                itemRecives = [Gear(Wardrobe.LittleCrown), Coins(3000), Diamonds(60)],
            }
        );

    /// <summary>Names a pack after its look, and gives it a card and an offer. Saves know it by that name.</summary>
    static IAPPackDataAssetSO Dress(PackLook look, IAPPackDataAssetSO pack)
    {
        // Comes first because the views are registered under this key and both lambdas capture it.
        // The look "ball_master" gives ball_master_pack, with its card at
        // shop/cards/ball_master_pack and its popup at shop/offers/ball_master_pack.
        string key = pack.packageName = $"{look.Name}_pack";
        // The choice between the two card templates sits inside the lambda, so it is made when the
        // card is built and not while the packs are being set up.
        pack.iapPackTabReference = View(
            $"cards/{key}",
            () =>
                key == ShowNoAdsOffer.packName
                    ? IAPPackUI.NoAdsTemplate(look)
                    : IAPPackUI.TemplateOf(key, look)
        );
        pack.iapPackPopupReference = View(
            $"offers/{key}",
            () => IAPUserOfferPopup.TemplateOf(new(key), look)
        );
        // The same object that came in, now changed, so the initialisers above can store the
        // result directly.
        return pack;
    }
}

/*
 * Assembles the data for the shop's grouped packs: shelves of products, the hamper, the apple and
 * Christmas offers, and the exchanges paid for in game currency. The public methods are
 * independent entry points that return assets built from the helpers in PackParts. Shelf and
 * Exchange each join a PackLook to a view whose template comes from a lambda; Shelf keeps its
 * prices in the asset, while Exchange leaves them to the cards. Several lists are matched by
 * position, so products, amounts, prices and icons have to be edited together.
 */
using static Vexlor.Content.PackParts;
using static Vexlor.Game.Shop.ShopProductNames;

namespace Vexlor.Content;

/// <summary>The packs that share a shelf, a banner or an offer.</summary>
static class GroupPacks
{
    /// <summary>
    /// One entry for each of the six amounts in a Ladder, so Piles gives two small, two middle and
    /// two large icons. A longer Ladder needs a longer list here.
    /// </summary>
    static readonly int[] PileSizes = [1, 1, 2, 2, 3, 3];

    /// <summary>
    /// Each shelf has as many icons as packs: three for the daily deals and six for each Ladder.
    /// Ladder adds an amount's position to the first product, so diamond_1 + 0 sells 80 diamonds
    /// and diamond_1 + 5 sells 4400. The six products must therefore stay consecutive in
    /// ShopProductNames, since inserting a member among them would shift what each later amount is
    /// sold as.
    /// </summary>
    public static GroupIAPPackDataAssetSO[] Shelves() =>
        [
            Shelf(
                new("daily_deals", Tone.Premium, "menu/calendar"),
                ["currency/coin_pile_2", "item/stone_1", "item/box_2"],
                Recharging(
                    [Daily(3, silver_sale2, silver_origin), Daily(3, silver_sale3, silver_origin)],
                    Coins(5000)
                ),
                Recharging(
                    [Daily(2, gold_sale3, gold_origin), Daily(2, gold_sale2, gold_origin)],
                    Items(ItemIds.RareCore, 12)
                ),
                Recharging(
                    [
                        Daily(1, diamond_sale2, diamond_origin),
                        Daily(1, diamond_sale3, diamond_origin),
                    ],
                    Items(ItemIds.LegendBox, 8)
                )
            ),
            Shelf(
                new("diamonds", Tone.Epic, "currency/diamond"),
                Piles("diamond"),
                Ladder(diamond_1, Diamonds, 80, 170, 450, 950, 2000, 4400)
            ),
            Shelf(
                new("apples", Tone.Main, "currency/food"),
                Piles("food"),
                Ladder(apple_1, Apples, 1200, 2500, 6500, 14000, 30000, 65000)
            ),
        ];

    /// <summary>One of three hampers is drawn, and each line goes with the price in the same place.</summary>
    public static GroupIAPPackDataAssetSO Hamper()
    {
        var look = new PackLook("hamper", Tone.Main, "currency/food_pile_3");
        // The two lists must stay equal in length and order: gold_sale1 stands second and so
        // belongs to Apples(6500). A new hamper needs a line in both.
        var hamper = Recharging(
            [
                Daily(2, silver_sale1, silver_origin),
                Daily(2, gold_sale1, gold_origin),
                Daily(2, diamond_sale1, diamond_origin),
            ],
            Apples(2000),
            Apples(6500),
            Apples(12000)
        );
        // The popup hangs on the price config itself, where Shelf sets a tab on the group. Its
        // view key is written out, so renaming the look does not change it.
        hamper.iapPackPopupReference = View(
            "offers/hamper",
            () => IAPUserOfferPopup.TemplateOf(new(look.Name, 0), look)
        );
        return new() { packageName = look.Name, groupPriceConfigs = [hamper] };
    }

    /// <summary>
    /// Each pack names its product and its origin product, which Ladder cannot do because it passes
    /// Price a single product. Only the name and prices are set here, with no view. The name is
    /// taken from AppleOffer.PackKey, so code that looks the group up by that constant keeps
    /// matching it.
    /// </summary>
    public static GroupIAPPackDataAssetSO DailyApples() =>
        new()
        {
            packageName = AppleOffer.PackKey,
            groupPriceConfigs =
            [
                Always(Price(apple7, apple7_origin), Apples(1950)),
                Always(Price(apple8, apple8_origin), Apples(4200)),
                Always(Price(apple9, apple9_origin), Apples(12000)),
                Always(Price(apple10, apple10_origin), Apples(25500)),
                Always(Price(apple11, apple11_origin), Apples(52500)),
                Always(Price(apple12, apple12_origin), Apples(12500)),
            ],
        };

    /// <summary>
    /// Every pack gives two goods for one price, coins and then apples, so the first line sells 325
    /// coins together with 650 apples.
    /// </summary>
    public static GroupIAPPackDataAssetSO Christmas() =>
        new()
        {
            packageName = NoelEvent.PackKey,
            groupPriceConfigs =
            [
                Always(Price(snowy_starter, snowy_starter_origin), Coins(325), Apples(650)),
                Always(Price(winter_festival, winter_festival_origin), Coins(700), Apples(1400)),
                Always(Price(Merry_Christmas, Merry_Christmas_origin), Coins(8750), Apples(4000)),
                Always(Price(holy_night, holy_night_origin), Coins(7000), Apples(8500)),
                Always(Price(frosty, frosty_origin), Coins(87500), Apples(17500)),
                Always(
                    Price(christmas_legend, christmas_legend_origin),
                    Coins(21000),
                    Apples(37500)
                ),
            ],
        };

    /// <summary>The shelves that take coins and diamonds.</summary>
    public static GroupIACPackDataAssetSO[] Exchanges() =>
        [
            Exchange(
                new("coins", Tone.Info, "currency/coin"),
                tone =>
                    [
                        CoinPile(tone, 1, coins: 850, diamonds: 20),
                        CoinPile(tone, 2, coins: 4600, diamonds: 100),
                        CoinPile(tone, 3, coins: 25000, diamonds: 500),
                    ]
            ),
            Exchange(
                new("essentials", Tone.Gold, "menu/bag"),
                tone =>
                    [
                        ShopConsumableCard.Create(
                            RewardLine.Food(50),
                            35,
                            canBuyWithAds: true,
                            tone,
                            "currency/food"
                        ),
                        ShopConsumableCard.Create(
                            RewardLine.Items(ItemIds.SproutBall, 2),
                            50,
                            canBuyWithAds: true,
                            tone,
                            "item/ball_0"
                        ),
                        ShopConsumableCard.Create(
                            RewardLine.Items(ItemIds.WingBall, 2),
                            160,
                            canBuyWithAds: false,
                            tone,
                            "item/ball_1"
                        ),
                    ]
            ),
        ];

    /// <summary>
    /// Piles("food") gives currency/food_pile_1 twice, then currency/food_pile_2 twice and
    /// currency/food_pile_3 twice.
    /// </summary>
    static string[] Piles(string currency) =>
        [.. PileSizes.Select(size => $"currency/{currency}_pile_{size}")];

    /// <summary>Growing amounts, sold as consecutive products.</summary>
    static GroupIAPPackPriceConfig[] Ladder(
        ShopProductNames first,
        Func<int, PackItemRecive> goods,
        params int[] amounts
    ) => [.. amounts.Select((amount, rung) => Always(Price(first + rung), goods(amount)))];

    /// <summary>
    /// The look's name serves as package name, view key and template name, so renaming a look
    /// changes all three. Exchange uses the same cards/ prefix, so a name must not appear in both.
    /// </summary>
    static GroupIAPPackDataAssetSO Shelf(
        PackLook look,
        string[] icons,
        params GroupIAPPackPriceConfig[] packs
    ) =>
        new()
        {
            packageName = look.Name,
            groupPriceConfigs = packs,
            groupIapPackTabReference = View(
                $"cards/{look.Name}",
                () => GroupIAPPacksUI.TemplateOf(look.Name, look, icons)
            ),
        };

    /// <summary>
    /// Takes a function instead of finished cards, so that the components are made inside the
    /// template's own callback and with the look's tone. No package name or price is set on the
    /// asset.
    /// </summary>
    static GroupIACPackDataAssetSO Exchange(PackLook look, Func<Tone, Component[]> cards) =>
        new()
        {
            groupIacPackTabReference = View(
                $"cards/{look.Name}",
                () => GroupIACPacksUI.TemplateOf(look, () => cards(look.Tone))
            ),
        };

    /// <summary>
    /// Size only picks the icon; the amounts are given separately. The rate improves with the pile:
    /// 850 for 20 is 42.5 coins a diamond, 4600 for 100 is 46, and 25000 for 500 is 50. Keep that
    /// order in mind when changing one of them.
    /// </summary>
    static IACPackUI CoinPile(Tone tone, int size, int coins, int diamonds) =>
        IACPackUI.Create(
            IACPayment.Diamonds(diamonds),
            new([Coins(coins)], []),
            tone,
            $"currency/coin_pile_{size}"
        );
}

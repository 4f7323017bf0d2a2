/*
 * Lays out the shop screen: stacked titles, one scrolling column shared by the tabs, and a bar of
 * tab buttons. Building the template fills the fields that the rest of the class uses to switch
 * tabs, so they hold nothing before it has run. The fixtures start hidden, and ShowTab decides
 * which of them appear.
 */
namespace Vexlor.Game.Shop;

partial class ShopIAPScreen
{
    const float TitleWidth = 500;

    /// <summary>
    /// The order must match SaleTab, ItemTab and CurrencyTab, since SetToggles compares a title's
    /// index with the tab number. All are pinned to the same spot, so only one may be active at a
    /// time.
    /// </summary>
    readonly Label[] titles =
    [
        Kit.Text("Shop_title_sale", TextStyle.Title).OneLine(),
        Kit.Text("Shop_title_items", TextStyle.Title).OneLine(),
        Kit.Text("Shop_title_currency", TextStyle.Title).OneLine(),
    ];

    BottomBarController bottomController = null!;
    ScrollView scrollRect = null!;
    /// <summary>
    /// Holds the fixtures and also the cards of every tab, as CreateCard puts new ones here. A tab
    /// is therefore shown by switching children on and off, not by swapping columns.
    /// </summary>
    Column scrollViewHolder = null!;
    NoelEvent christmasBanner = null!;

    // What stands above a tab's cards, whichever packs are on sale.
    UiElement saleFixtures = null!;
    UiElement itemFixtures = null!;

    public static readonly Template<ShopIAPScreen> Template = new(screen =>
        Kit.Screen(
                Kit.Label(TextStyle.Title)
                    .Width(TitleWidth)
                    .With([.. screen.titles.Select(title => title.Pin(Anchor.Center))]),
                screen.OnClick_BackBtn,
                screen.scrollRect = Kit.Scroll(
                    screen.scrollViewHolder = Kit.Column(
                        screen.saleFixtures = SaleClock().Hidden(),
                        screen.christmasBanner = NoelEvent.Template.Build().Hidden(),
                        screen.itemFixtures = BoxCounters().Hidden()
                    )
                ),
                Kit.Dock(
                    screen.bottomController = Kit.Tabs(
                        Kit.Tab("menu/sale", "Shop_tab_sale", screen.OnClick_Sale),
                        Kit.Tab("item/box_1", "Shop_tab_items", screen.OnClick_Item),
                        Kit.Tab("currency/diamond", "Shop_tab_currency", screen.OnClick_Currency)
                    )
                )
            )
            .Named("Purchase shop")
    );

    static Row SaleClock()
    {
        var timeLeft = Kit.Label(TextStyle.Small);
        var clock = Kit.Row(
            Kit.Text("Shop_sale_window", TextStyle.Value).OneLine(),
            Kit.Countdown(timeLeft)
        );
        // The timer module is given the very label that the countdown displays, so the two must
        // share timeLeft.
        clock.Add(new PackTimerPanel(new PackTimerPanel.PackTimerModule(timeLeft)));
        return clock;
    }

    // The normal boxes come first: their new day also draws the apple pack that the banner shows.
    static Column BoxCounters() =>
        Kit.Column(
            GiftItemTimerPanel.Create(BoxPrices.One(ChestType.Chest_Normal)),
            BoxCounter(ChestType.Chest_Epic),
            BoxCounter(ChestType.Chest_Legend),
            AppleOffer.Template.Build()
        );

    static GiftItemPanel BoxCounter(ChestType grade) =>
        GiftItemPanel.Create(grade, BoxPrices.One(grade), BoxPrices.Ten(grade));
}

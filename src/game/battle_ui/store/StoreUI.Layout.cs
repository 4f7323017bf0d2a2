/*
 * Builds the store's screen and keeps the parts that the rest of the class drives. The lucky boxes
 * and the arena share one scrolling grid, while the item shop is an embedded screen of its own
 * beside it. Compose fills the fields while it builds the tree, so the other methods need the
 * template to have been built first.
 */
namespace Vexlor.Game.BattleUI;

partial class StoreUI
{
    /// <summary>
    /// The values are columns, cell size and spacing; LoadStoreData applies one of these before it
    /// fills the shared grid.
    /// </summary>
    static readonly ContentConfig luckyBoxContent = new(1, Vector2.Zero, new(Theme.Gap));
    static readonly ContentConfig arenaContent = new(3, Vector2.Zero, new(Theme.Gap, 14));

    /// <summary>
    /// The order must match LuckyBoxTab, ItemShopTab and ArenaTab, because a button's index is used
    /// as its tab's number.
    /// </summary>
    static readonly (string Icon, string Key)[] Tabs =
    [
        ("item/box_1", "Store_boxes"),
        ("menu/shop", "Store_items"),
        ("currency/arena_coin", "Store_arena"),
    ];

    public List<Button> btns = [];
    public List<UiElement> titles = [];
    public BottomBarController bottomController = null!;
    public ShopScreen shopScreen = null!;
    public UiElement bodyPanel = null!;

    /// <summary>The arena store's coins, clock and reset.</summary>
    public UiElement topPanel = null!;
    public Grid holder = null!;
    public ScrollView scrollRect = null!;
    public Label timeToResetTxt = null!;
    public Label coinTxt = null!;
    public ShopIapPopupInfo shopIapPopupInfo = null!;

    public static readonly Template<StoreUI> Template = new(screen => screen.Compose());

    Stack Compose()
    {
        btns =
        [
            .. Tabs.Select(
                (tab, index) => Kit.Tab(tab.Icon, tab.Key, () => OnClick_Btn(btns[index]))
            ),
        ];
        titles = [.. Tabs.Select(tab => Kit.Text(tab.Key, TextStyle.Title).OneLine())];
        var body = Kit.Column(
            topPanel = ArenaBar(),
            bodyPanel = scrollRect = Kit.Scroll(holder = Kit.Grid(1)).Grow(),
            shopScreen = ShopScreen.EmbeddedTemplate.Build().Grow().Hidden()
        );

        // The tabs' titles take turns on the one ribbon.
        var ribbonText = Kit.Label(TextStyle.Title).Width(440).With([.. titles]);
        return Kit.Screen(
                ribbonText,
                OnClick_Back,
                body,
                Kit.Dock(bottomController = Kit.Tabs([.. btns]))
            )
            .Named("Store")
            .With(
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    shopIapPopupInfo = ShopIapPopupInfo.Template.Build()
                )
            );
    }

    Row ArenaBar()
    {
        var reset = Kit.PriceButton(Tone.Info, "Store_restock", OnClick_ResetArenaStore).Small();
        // The label reads the constant that OnClick_ResetArenaStore charges, so the two prices
        // cannot drift apart.
        reset.Show(Sprite.Icon("currency/diamond"), $"{ResetPrice}");
        return Kit.Row(
                Kit.Counter(Kit.Icon("currency/arena_coin"), coinTxt = Kit.Label(TextStyle.Value)),
                Kit.Spacer(),
                Kit.Countdown(timeToResetTxt = Kit.Label(TextStyle.Small)),
                reset
            )
            .Padding(Theme.Margin, 0, Theme.SmallGap, 0);
    }
}

/*
 * Builds the bag's screen: a showcase above, the grid of cards below it and the tabs as footer.
 * Template runs Showcase, Cards and Tabs while composing the frame, and each stores the elements
 * it makes in fields, so those are null until the screen is built. The tab handlers later show and
 * hide these same elements instead of building new ones.
 */
namespace Vexlor.Game.Home;

partial class BagScreen
{
    const int Columns = 4;
    const float ShowcaseHeight = 650;

    public BagPlayerPanel bagPlayerPanel = null!;
    public BagBadgesPanel badgesPanel = null!;
    public ItemDescription itemDescription = null!;
    public BagItemPopupDetail bagItemPopupDetail = null!;
    public Button toggleEquipmentsBtn = null!;
    public Button toggleItemsBtn = null!;
    BottomBarController bottomBarController = null!;
    ScrollView scrollRect = null!;
    Grid content = null!;
    Image backdrop = null!;
    UiElement noItems = null!;
    UiElement noSpares = null!;

    public static readonly Template<BagScreen> Template = new(screen =>
    {
        var frame = Kit.Screen(
            "Menu_Bag",
            screen.OnClick_BackBtn,
            Kit.Column(screen.Showcase(), screen.Cards().Grow()).Gap(Theme.SmallGap),
            footer: Kit.Dock(screen.Tabs())
        );
        // The cast holds as long as the frame's first child is its backdrop image, which ShowTab
        // repaints in the tone of the tab.
        screen.backdrop = (Image)frame.Children[0];
        screen.bagItemPopupDetail = BagItemPopupDetail.Create(screen);
        return frame
            .Named("Bag screen")
            .With(Kit.Overlay(CanvasOrder.ScreenPopups, screen.bagItemPopupDetail));
    });

    /// <summary>
    /// The four views share one stack of fixed height and start hidden, so the grid below keeps its
    /// place whichever of them a tab shows.
    /// </summary>
    Stack Showcase()
    {
        bagPlayerPanel = BagPlayerPanel.Create(this);
        itemDescription = ItemDescription.Create(this);
        badgesPanel = BagBadgesPanel.Template.Build();
        noItems = Kit.Column(
            Kit.Icon("menu/bag", 300).Bobbing(),
            Kit.Text("Bag_no_items", TextStyle.Button)
        );
        return Kit.Stack(
                bagPlayerPanel.Grow().Hidden(),
                itemDescription.Grow().Hidden(),
                badgesPanel.Grow().Hidden(),
                noItems.Hidden()
            )
            .Height(ShowcaseHeight);
    }

    Image Cards()
    {
        content = Kit.Grid(Columns).Gap(Theme.SmallGap);
        scrollRect = Kit.Scroll(content);
        noSpares = Kit.EmptyNote("Bag_no_spares", "menu/equipment").Hidden();
        return Kit.Tray(scrollRect.Grow(), noSpares);
    }

    /// <summary>
    /// The order must match EquipmentTab 0, ItemsTab 1 and BadgesTab 2, which ShowTab passes to
    /// SelectPanelNumber. The first two buttons are kept because the tutorials point at them.
    /// </summary>
    BottomBarController Tabs() =>
        bottomBarController = Kit.Tabs(
            toggleEquipmentsBtn = Kit.Tab("menu/equipment", "Tab_equipment", OnClick_BagPlayer),
            toggleItemsBtn = Kit.Tab("menu/items", "Tab_items", OnClick_Items),
            Kit.Tab("menu/badges", "Tab_badges", SelectBadgesPanel)
        );
}

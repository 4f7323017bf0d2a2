/*
 * Builds the screen's element tree and fills the fields that the other parts of the class use. The
 * template first makes the upgrade panel, the fusion screen and the dex detail, then stacks the
 * three pages above the tab bar, with the detail and the popups layered over them. MonsterPage,
 * DexPage and Tabs assign their fields while the tree is being put together, so those fields are
 * null until the template has run.
 */
namespace Vexlor.Game.Home;

partial class UpgradeScreen
{
    const float DexCardHeight = 300;

    public UpgradeMonsterPanel vexlorPanel = null!;
    public FusionScreen fusionScreen = null!;
    public BottomBarController bottomController = null!;
    Image backdrop = null!;
    UiElement vexlorMainPanel = null!;
    TypeFilter typeImages = null!;
    RecyclingList<UpgradeMonsterCard> vexlorView = null!;
    UiElement noMonsters = null!;
    UiElement vexdexMainPanel = null!;
    TypeFilter vexdexImages = null!;
    RecyclingList<BagPocketCardPanel> vexdexView = null!;
    Label quantityTxt = null!;
    UiElement dexDetail = null!;
    BagPocketDexPanel vexdexPanel = null!;
    Image notifyVexdex = null!;
    Image fusionBtnLocker = null!;

    public static readonly Template<UpgradeScreen> Template = new(screen =>
    {
        // Built ahead of the tree, because MonsterPage places this panel and the overlay below
        // asks it for its popups.
        screen.vexlorPanel = UpgradeMonsterPanel.Template.Build();
        screen.vexlorPanel.upgradeScreen = screen;
        screen.fusionScreen = FusionScreen.Template.Build().Hidden();
        screen.dexDetail = Kit.Layer(
                screen.vexdexPanel = BagPocketDexPanel.Template.Build(),
                Kit.BackButton(screen.OnClick_ReturnVexdex)
                    .Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            )
            .Hidden();
        // The three pages share one stack, and ShowTab leaves just one of them active.
        return Kit.Layer(
                screen.backdrop = Kit.Backdrop(),
                Kit.Column(
                        Kit.Space(Theme.TopBarHeight),
                        Kit.Stack(
                                screen.MonsterPage().Grow(),
                                screen.DexPage().Grow().Hidden(),
                                screen.fusionScreen.Grow()
                            )
                            .Padding(Theme.Margin, 0, Theme.Margin, Theme.SmallGap)
                            .Grow(),
                        Kit.Dock(screen.Tabs())
                    )
                    .Gap(0)
                    .Fill(),
                screen.dexDetail,
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    screen.vexlorPanel.BuildPopups(),
                    screen.fusionScreen.BuildPopups()
                )
            )
            .Named("Upgrade screen");
    });

    BottomBarController Tabs()
    {
        // The tabs run in the order of MonsterTab, DexTab and FusionTab, whose values 0 to 2
        // ShowTab passes to SelectPanelNumber.
        bottomController = Kit.Tabs(
            Kit.Tab("menu/monsters", "Tab_monsters", OnClick_Vexlor),
            Kit.Tab("menu/dex", "Tab_dex", OnClick_Vexdex).With(notifyVexdex = Kit.RedDot()),
            Kit.Tab("menu/fusion", "Fusion", OnClick_FusionTab)
                .Named("Fusion tab")
                .With(fusionBtnLocker = Kit.Veil())
        );
        return bottomController;

        void OnClick_FusionTab()
        {
            // The veil is itself the lock state: OnEnable sets it from TutFusion and ShowTutFusion
            // lifts it. OnClick_Fusion makes no such check.
            if (fusionBtnLocker.ActiveSelf)
                GuiManager.Current.Notify("Fusion_locked");
            else
                OnClick_Fusion();
        }
    }

    UiElement MonsterPage() =>
        vexlorMainPanel = Kit.Column(
                vexlorPanel,
                typeImages = new(OnClick_LoadTypeCards),
                Kit.Tray(
                        vexlorView = Kit.List(
                            UpgradeMonsterCard.Template,
                            OwnedMonsterViews.CardHeight,
                            OwnedMonsterViews.Columns
                        ),
                        noMonsters = Kit.EmptyNote("Upgrade_none").Hidden()
                    )
                    .Grow()
            )
            .Gap(Theme.SmallGap);

    /// <summary>
    /// Both pages' filters call OnClick_LoadTypeCards, which loads the dex only while this page is
    /// active. Forms is also the column count, so a row holds one species: cards 3 to 5 are the
    /// second.
    /// </summary>
    UiElement DexPage() =>
        vexdexMainPanel = Kit.Column(
                Kit.Header(Kit.Text("Tab_dex", TextStyle.Title), OnClick_BackBtn)
                    .With(
                        Kit.Counter(Kit.Icon("menu/dex"), quantityTxt = Kit.Label(TextStyle.Value))
                            .Pin(Anchor.Right, y: 8)
                    ),
                vexdexImages = new(OnClick_LoadTypeCards),
                Kit.Tray(vexdexView = Kit.List(BagPocketCardPanel.Template, DexCardHeight, Forms))
                    .Grow()
            )
            .Gap(Theme.SmallGap);
}

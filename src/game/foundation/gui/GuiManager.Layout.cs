/*
 * Builds the interface's object tree and fills the fields through which the rest of GuiManager
 * reaches its panels. Those fields are null until Template's builder has run. The canvas takes a
 * hideable layer with the screens and bars, then a click blocker, then overlays for popups,
 * tutorial and toasts.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class GuiManager
{
    /// <summary>
    /// The limit on pick-up effects playing at once: FoodCoinCol reuses a hidden one and does
    /// nothing while all six are showing.
    /// </summary>
    const int PickUpEffects = 6;

    public Canvas canvas = null!;
    public BottomPanel bottomPanel = null!;
    public TopPanel topPanel = null!;

    /// <summary>The home screen's extra layer, shown only with it.</summary>
    public UiElement newMainUI = null!;
    public GiftBoxPanel giftBoxPanel = null!;
    public UpgradeDisplayPanel upgradeDisplayPanel = null!;
    public CollectRewardPopup collectionPopup = null!;
    public CollectRewardPopup expiredPopup = null!;
    public UserOfferPopupGroup userOfferPopupGroups = null!;
    public ComingSoonPopup comingSoonPopup = null!;
    public TutBase tutBase = null!;
    public UiElement screenHolder = null!;
    public UiElement dontClickPanel = null!;
    public CanvasGroup canvasGroup = null!;

    CustomNotifyText textNotify = null!;
    UiElement flightLayer = null!;
    FoodCollection[] coincols = [];

    public static readonly Template<GuiManager> Template = new(gui =>
    {
        // Built before the canvas, because the flight layer below takes these effects as its
        // children.
        gui.coincols =
        [
            .. Enumerable
                .Range(0, PickUpEffects)
                .Select(_ => FoodCollection.Template.Build().Hidden()),
        ];
        var hideable = Kit.Layer(
            gui.screenHolder = Kit.Layer().Named("Screens"),
            gui.newMainUI = Kit.Layer().Named("Home layer").Hidden(),
            gui.bottomPanel = BottomPanel.Template.Build().Hidden(),
            gui.topPanel = TopPanel.Template.Build().Hidden()
        );
        // HideGUI sets the alpha of this layer alone, so popups, tutorial and toasts stay visible,
        // and the blocker outside it can still be switched on.
        gui.canvasGroup = hideable.Group;
        gui.canvas = new Canvas(
            hideable,
            gui.dontClickPanel = Kit.Blocker().Hidden(),
            Kit.Overlay(
                CanvasOrder.Popups,
                gui.upgradeDisplayPanel = UpgradeDisplayPanel.Template.Build().Hidden(),
                gui.giftBoxPanel = GiftBoxPanel.Template.Build().Hidden(),
                gui.userOfferPopupGroups = UserOfferPopupGroup.Template.Build(),
                gui.comingSoonPopup = ComingSoonPopup.Template.Build(),
                gui.expiredPopup = CollectRewardPopup.ExpiredTemplate.Build().Hidden(),
                gui.collectionPopup = CollectRewardPopup.Template.Build().Hidden()
            ),
            Kit.Overlay(CanvasOrder.Tutorial, gui.tutBase = TutBase.Template.Build()),
            Kit.Overlay(
                CanvasOrder.Toast,
                gui.flightLayer = Kit.Layer([.. gui.coincols]),
                gui.textNotify = CustomNotifyText.Template.Build()
            )
        ).Named("GUI");
        // Comes after the canvas, since both popups passed here are assigned while its tree is
        // built.
        gui.canvas.Add(new PopupUIManager(gui.collectionPopup, gui.userOfferPopupGroups));
        return gui.canvas;
    });
}

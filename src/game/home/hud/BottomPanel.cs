/*
 * Drives the main menu: which buttons show, which carry a red dot, and which screen a tap opens.
 * Visibility is read from the flags in OtherData, and OnEnable reads it all afresh, so changes
 * made while the bar was hidden are picked up. While enabled, the bar also listens for journey
 * notices and shop time updates. Tutorials leave their follow-up in _onOpenScene, which the screen
 * handlers here pass to GuiManager.
 */
namespace Vexlor.Game.Home;

/// <summary>The main menu: a dock, and a rail beside the world. The story unlocks its buttons one by one.</summary>
public sealed partial class BottomPanel : Component
{
    /// <summary>Runs once the next screen opened from here is on show.</summary>
    public Action? _onOpenScene;

    /// <summary>
    /// Null while there is no GuiManager, so callers must allow for that.
    /// </summary>
    public static BottomPanel? Instance => GuiManager.CurrentOrNone?.bottomPanel;

    static OtherDataRuntime Flags => DataRuntimeManager.Instance.OtherData;

    static GuiManager Gui => GuiManager.Current;

    public void RefreshBottomBar()
    {
        RefreshButtonShop();
        RefreshButtonUpgrade();
        RefreshButtonBag();
        RefreshButtonJourney();
        RefreshButtonMap();
        RefreshStoreBtn();
        RefreshMiniGameBtn();
        // This and RefreshMonopolyBtn do more than read a flag: with the event's switch on, they
        // may set the unlock flag and they query the server.
        RefreshGachaBtn();
        RefreshBattleBtn();
        RefreshMonopolyBtn();
    }

    public void RefreshButtonShop() => btnShop.SetActive(Flags.ShowShopIAPBtn);

    public void RefreshButtonUpgrade() => btnUpgrade.SetActive(Flags.ShowUpgradeBtn);

    public void RefreshButtonBag() => btnBag.SetActive(Flags.ShowBagBtn);

    public void RefreshButtonJourney() => _btnJourney.SetActive(Flags.ShowJourneyBtn);

    public void RefreshButtonMap() => _btnMap.SetActive(Flags.ShowMapBtn);

    public void RefreshStoreBtn() => _btnStore.SetActive(Flags.ShowStoreBtn);

    public void RefreshMiniGameBtn() => btnGameMode.SetActive(Flags.ShowMiniGameBtn);

    public void RefreshBattleBtn() => _btnBattle.SetActive(Flags.ShowBattleBtn);

    public void UpdateNotifyShopIAPBox() => notifyShop.SetActive(Flags.NotifyShopIAPBoxTab);

    /// <summary>
    /// One dot stands for five sources, so it goes out only when all of them are clear.
    /// </summary>
    public void OnEvent_BtnNotifyJourneyChanged() =>
        notifyJourney.SetActive(
            Flags.NotifyDaily
                || Flags.NotifyAchievement
                || Flags.NotifyDailyQuest
                || Flags.NotifyQuest
                || DataRuntimeManager.Instance.UserData.xmasEventData.HasNotify()
        );

    /// <summary>
    /// The field is read at the moment of the tap and is null when no tutorial waits. The callback
    /// clears the field itself when it runs, so nothing is reset here.
    /// </summary>
    public void OnClick_HomeBtn() => Gui.ShowHomeScreen(_onOpenScene);

    public void OnClick_ShopBtn() => Gui.ShowShopScreenIAP(_onOpenScene);

    public void OnClick_StoreBtn() => Gui.ShowStoreScreen(_onOpenScene);

    public void OnClick_UpgradeBtn() => Gui.ShowUpgradeScreen(_onOpenScene);

    public void OnClick_BagBtn() => Gui.ShowBagScreen(_onOpenScene);

    public void OnClick_MapBtn() => Gui.ShowMapScreen(_onOpenScene);

    public void OnClick_JourneyBtn() => Gui.ShowJourneyScreen(_onOpenScene);

    public void OnClick_MiniGameBtn() => Gui.ShowMinigameScreen(_onOpenScene);

    public void OnClick_PvPBtn() => Gui.ShowPvPScreen(_onOpenScene);

    protected override void OnCreate()
    {
        SignClearance.KeepClearOf(rail);
        SignClearance.KeepClearOf(dock);
        // Registered apart from the dock because, at 226 high against the dock's 156, it can't fit
        // inside the dock's area.
        SignClearance.KeepClearOf(btnHome);
    }

    protected override void OnEnable()
    {
        // The rail would lie over any other screen that keeps the dock.
        rail.SetActive(Gui.HomeScreen is { Object.ActiveSelf: true });
        RefreshBottomBar();

        // Each dot is its button's child, so a locked button hides its dot.
        notifyUpgrade.SetActive(Flags.NotifyMonsterDex || Flags.NotifyUpgrade);
        notifyMap.SetActive(Flags.NotifyMap);
        OnEvent_BtnNotifyJourneyChanged();
        UpdateNotifyShopIAPBox();
        // Both subscriptions are undone in OnDisable. The handlers are run once above, since they
        // would otherwise wait for the next change.
        JourneyNotices.Join(OnEvent_BtnNotifyJourneyChanged);
        DataRuntimeManager.Instance.onIAPTimeUpdate += UpdateNotifyShopIAPBox;
    }

    protected override void OnDisable()
    {
        JourneyNotices.Leave(OnEvent_BtnNotifyJourneyChanged);
        // Uses InstanceOrNone because the manager may already be gone when the bar is disabled, as
        // at shutdown.
        DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= UpdateNotifyShopIAPBox;
    }
}

/*
 * Opens, hides and caches the screens, with at most one load per living view. The Show methods go
 * through SetActiveScreen, which queues ActiveScreenAsync; that runs Switch, which loads the view
 * if needed, hides the others and then sets the bars and home layer from the screen's type and
 * registration. The screens dictionary is shared by the typed properties, Load and
 * SetOffAllScreen. InitAsync fills it early with the home, battle and upgrade screens, so that
 * their first opening finds them built.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class GuiManager
{
    /// <summary>The world's music plays at this volume behind a menu.</summary>
    const float MenuMusicVolume = 0.35f;
    const float MusicFadeSeconds = 1;

    /// <summary>
    /// Views by type, added by Load. A destroyed view may still have its entry here, so read
    /// through Loaded, which checks IsAlive.
    /// </summary>
    readonly Dictionary<GUIScreenType, BaseScreen> screens = [];

    public enum GUIScreenType
    {
        None,
        HomeScreen,
        BattleScreen,
        UpgradeScreen,
        FishingScreen,
        BagScreen,
        NodeScreen,
        ShopScreen,
        ShopScreenIAP,
        RPSScreen,
        SortGameScreen,
        JourneyScreen,
        MapScreen,
        MinigameScreen,
        FusionScreen,
        PvPScreen,
        StoreScreen,
    }

    // Each view is absent until it is first shown, and again once it has destroyed itself.
    public HomeScreen HomeScreen => Loaded<HomeScreen>(GUIScreenType.HomeScreen)!;

    public FishingScreen FishingScreen => Loaded<FishingScreen>(GUIScreenType.FishingScreen)!;

    public NodeConnectScreen NodeConnectScreen =>
        Loaded<NodeConnectScreen>(GUIScreenType.NodeScreen)!;

    public MapScreen MapScreen => Loaded<MapScreen>(GUIScreenType.MapScreen)!;

    public MinigameScreen MinigameScreen => Loaded<MinigameScreen>(GUIScreenType.MinigameScreen)!;

    public JourneyScreen JourneyScreen => Loaded<JourneyScreen>(GUIScreenType.JourneyScreen)!;

    public UpgradeScreen UpgradeScreen => Loaded<UpgradeScreen>(GUIScreenType.UpgradeScreen)!;

    public BagScreen BagScreen => Loaded<BagScreen>(GUIScreenType.BagScreen)!;

    public ZelGuiManager BattleScreen => Loaded<ZelGuiManager>(GUIScreenType.BattleScreen)!;

    public PvPScreen PvpScreen => Loaded<PvPScreen>(GUIScreenType.PvPScreen)!;

    public StoreUI StoreScreen => Loaded<StoreUI>(GUIScreenType.StoreScreen)!;

    public ShopIAPScreen ShopIAPScreen => Loaded<ShopIAPScreen>(GUIScreenType.ShopScreenIAP)!;

    public ShopScreen ShopScreen => Loaded<ShopScreen>(GUIScreenType.ShopScreen)!;

    /// <summary>Whether the screen on show is one that takes the player out of the world.</summary>
    public bool IsMenuOpen { get; private set; }

    /// <summary>
    /// Tells whether a template is registered, without loading it. None throws, as it has no
    /// registration.
    /// </summary>
    public static bool HasScreen(GUIScreenType type) => Registration(type).screenAsset.IsValid;

    public void ShowNonScreen(Action? onOpen = null) => SetActiveScreen(GUIScreenType.None, onOpen);

    public void ShowHomeScreen(Action? onOpen = null) =>
        Show(GUIScreenType.HomeScreen, onOpen, musicVolume: 1);

    /// <summary>
    /// Bypasses Show, as ShowNonScreen does, so the music volume stays as it was.
    /// </summary>
    public void ShowBattleScreen(Action? onOpen = null) =>
        SetActiveScreen(GUIScreenType.BattleScreen, onOpen);

    public void ShowUpgradeScreen(Action? onOpen = null) =>
        Show(GUIScreenType.UpgradeScreen, onOpen);

    public void ShowFishingScreen(Action? onOpen = null) =>
        Show(GUIScreenType.FishingScreen, onOpen);

    public void ShowBagScreen(Action? onOpen = null) => Show(GUIScreenType.BagScreen, onOpen);

    public void ShowNodeConnectScreen(Action? onOpen = null) =>
        Show(GUIScreenType.NodeScreen, onOpen);

    public void ShowShopScreen(Action? onOpen = null) => Show(GUIScreenType.ShopScreen, onOpen);

    public void ShowShopScreenIAP(Action? onOpen = null) =>
        Show(GUIScreenType.ShopScreenIAP, onOpen);

    public void ShowRPSScreen(Action? onOpen = null) => Show(GUIScreenType.RPSScreen, onOpen);

    public void ShowSortGameScreen(Action? onOpen = null) =>
        Show(GUIScreenType.SortGameScreen, onOpen);

    public void ShowJourneyScreen(Action? onOpen = null) =>
        Show(GUIScreenType.JourneyScreen, onOpen);

    public void ShowMapScreen(Action? onOpen = null) => Show(GUIScreenType.MapScreen, onOpen);

    public void ShowMinigameScreen(Action? onOpen = null) =>
        Show(GUIScreenType.MinigameScreen, onOpen);

    public void ShowFusionScreen(Action? onOpen = null) => Show(GUIScreenType.FusionScreen, onOpen);

    public void ShowPvPScreen(Action? onOpen = null) => Show(GUIScreenType.PvPScreen, onOpen);

    public void ShowStoreScreen(Action? onOpen = null) => Show(GUIScreenType.StoreScreen, onOpen);

    /// <summary>Queues the switch. Input is held until it is done.</summary>
    public void SetActiveScreen(GUIScreenType type, Action? onActive = null) =>
        SingletonSceneManager.Instance.DoCustomAsyncOperationLoadBar(
            () => ActiveScreenAsync(type),
            onActive
        );

    /// <summary>
    /// Switch starts as soon as this is called, so a direct call skips the queue that
    /// SetActiveScreen goes through.
    /// </summary>
    public CustomAsyncOperation ActiveScreenAsync(GUIScreenType type) =>
        CustomAsyncOperation.Of(Switch(type));

    /// <summary>Readies, behind the loading screen, the screens that must open without a pause.</summary>
    public CustomAsyncOperation InitAsync() => CustomAsyncOperation.Of(LoadEssentials());

    /// <summary>
    /// Hides the views, both bars and the home layer, but keeps the views cached for the next
    /// opening. Switch relies on it to start from a blank interface.
    /// </summary>
    public void SetOffAllScreen()
    {
        IsMenuOpen = false;
        // Loops over a copy, because a view that led to another being added while it hides would
        // otherwise break the enumeration.
        foreach (var (type, screen) in screens.ToArray())
        {
            // The sort game's view hangs under the gameplay scene's object, not the screen holder,
            // and is left as it is here.
            if (type != GUIScreenType.SortGameScreen)
                screen.SetActive(false);
        }
        SetActiveTopMenu(false);
        SetActiveBottomMenu(false);
        ShowHomeLayer(false);
    }

    static ScreenAsset Registration(GUIScreenType type) => AssetsSO.Instance.guiAssetSO.Of(type);

    /// <summary>
    /// Gives null when the type has no entry, its view is destroyed, or the view is not a T.
    /// </summary>
    T? Loaded<T>(GUIScreenType type)
        where T : BaseScreen =>
        screens.GetValueOrDefault(type) is T { IsAlive: true } screen ? screen : null;

    /// <summary>
    /// The fade starts at once, while the switch waits its turn in the queue. Home passes 1 for
    /// full volume; the other callers take the menu's 0.35.
    /// </summary>
    void Show(GUIScreenType type, Action? onOpen, float musicVolume = MenuMusicVolume)
    {
        AudioManager.Instance.TweeningBGMusicVolumn(musicVolume, MusicFadeSeconds);
        SetActiveScreen(type, onOpen);
    }

    async Task LoadEssentials()
    {
        await Load(GUIScreenType.HomeScreen);
        await Load(GUIScreenType.BattleScreen);
        // The monster screen is the one most often opened, and building it took a frame that the player felt.
        // So did meshing the monster that it shows first, again after each release.
        await Load(GUIScreenType.UpgradeScreen);
        // Must follow the load above, which creates the upgrade view.
        UpgradeScreen.PrepareFirstLook();
        // OnDestroy removes this handler once, so InitAsync should run once for each GuiManager; a
        // second run would leave a subscription behind.
        AssetLibrary.Released += UpgradeScreen.PrepareFirstLook;
        await UpgradeScreen.TakeFirstPortraitAsync();
    }

    /// <summary>The view, hidden if it is new; none if its template cannot be loaded.</summary>
    async Task<BaseScreen?> Load(GUIScreenType type)
    {
        if (Loaded<BaseScreen>(type) is { } loaded)
            return loaded;
        // The manager may be destroyed during the await, so IsAlive is tested afterwards, before a
        // view is built under a parent that may be gone.
        if (
            await AddressableAssetManager.LoadAssetAsync(Registration(type).screenAsset)
                is not { } template
            || !IsAlive
        )
            return null;

        var parent =
            type == GUIScreenType.SortGameScreen
                ? GameplaySceneManager.Instance.Object
                : screenHolder;
        // Replaces the entry of a destroyed view, if there is one. The new view is created
        // inactive, so Init runs before Switch shows it.
        var screen = screens[type] = template.Instantiate(parent, active: false);
        screen.Init(Registration(type));
        return screen;
    }

    async Task Switch(GUIScreenType type)
    {
        if (type == GUIScreenType.None)
            SetOffAllScreen();

        // Fusion is a page of the upgrade screen, and is opened there.
        if (
            type is GUIScreenType.None or GUIScreenType.FusionScreen
            || await Load(type) is not { } screen
        )
            return;

        // Reached only once the new view is ready, so the old screen stays up during loading and
        // also remains if the load fails.
        SetOffAllScreen();
        // Set after SetOffAllScreen, which resets it to false. ShopScreen gives true; HomeScreen,
        // BattleScreen and FishingScreen give false.
        IsMenuOpen =
            type
                is not (
                    GUIScreenType.HomeScreen
                    or GUIScreenType.BattleScreen
                    or GUIScreenType.FishingScreen
                );
        screen.SetActive(true);
        // SetOffAllScreen has just turned both bars off, so they return only if the registration
        // asks for them.
        SetActiveTopMenu(Registration(type).isEnableTop);
        SetActiveBottomMenu(Registration(type).isEnableBottom);
        SetTopMenu(type);
        ShowHomeLayer(type == GUIScreenType.HomeScreen);
    }
}

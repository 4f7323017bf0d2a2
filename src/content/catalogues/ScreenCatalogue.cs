/*
 * Ties each screen to its template through a key made from the type's name. Register files the
 * templates in the asset library, and Create builds the table that refers to them by the same
 * keys, together with the bars and the disable mode. A new screen needs a line in both, or its
 * reference leads to a key under which nothing was registered.
 */
namespace Vexlor.Content;

/// <summary>Which template each screen is made from, how long it is kept, and which bars go with it.</summary>
static class ScreenCatalogue
{
    const int KeepSeconds = 120;

    public static void Register()
    {
        Add(() => HomeScreen.Template);
        Add(() => ZelGuiManager.Template);
        Add(() => UpgradeScreen.Template);
        Add(() => JourneyScreen.Template);
        Add(() => BagScreen.Template);
        // The map screen's template loads the charts by this same path, so they are registered
        // just ahead of it.
        AssetLibrary.Register(WorldChart.ResourcePath, WorldCharts.All);
        Add(() => MapScreen.TemplateOf(AssetLibrary.Load<WorldChart[]>(WorldChart.ResourcePath)));
        Add(() => ShopScreen.Template);
        Add(() => ShopIAPScreen.Template);
        Add(() => MinigameScreen.Template);
        Add(() => PvPScreen.Template);
        Add(() => StoreUI.Template);
    }

    public static GUIAssetSO Create() =>
        new()
        {
            homeScreen = Kept<HomeScreen>(top: true, bottom: true),
            battleScreen = Kept<ZelGuiManager>(top: false, bottom: false),
            upgradeScreen = Kept<UpgradeScreen>(top: true, bottom: false),
            jouneyScreen = Passing<JourneyScreen>(top: true, bottom: false),
            bagScreen = Kept<BagScreen>(top: true, bottom: false),
            mapScreen = Passing<MapScreen>(top: true, bottom: false),
            shopScreen = Passing<ShopScreen>(top: true, bottom: false),
            shopIAPScreen = Kept<ShopIAPScreen>(top: true, bottom: false),
            minigameScreen = Passing<MinigameScreen>(top: true, bottom: false),
            pvpScreen = Kept<PvPScreen>(top: true, bottom: true),
            storesScreen = Passing<StoreUI>(top: true, bottom: false),
        };

    /// <summary>
    /// The namespace is left out, so two screen types with the same short name would share a key.
    /// HomeScreen gives screens/HomeScreen.
    /// </summary>
    static string KeyOf<T>() => $"screens/{typeof(T).Name}";

    /// <summary>
    /// The type argument is spelt out so that screens are filed as templates of BaseScreen and not
    /// of their own type.
    /// </summary>
    static void Add<T>(Func<Template<T>> template)
        where T : BaseScreen, new() =>
        AssetLibrary.Register<ITemplate<BaseScreen>>(KeyOf<T>(), template);

    static ScreenAsset Kept<T>(bool top, bool bottom) =>
        new()
        {
            screenAsset = new(KeyOf<T>()),
            isEnableTop = top,
            isEnableBottom = bottom,
        };

    /// <summary>A screen that is seldom open gives its memory back after a while.</summary>
    static ScreenAsset Passing<T>(bool top, bool bottom)
    {
        var screen = Kept<T>(top, bottom);
        screen.disableMode = GUIScreenDisableMode.DestroyAfterSecond;
        screen.destroyAfterTime = KeepSeconds;
        return screen;
    }
}

/*
 * Keeps one ScreenAsset for each screen the interface can open and finds it by screen type.
 * GuiManager calls Of when it tests, loads, initialises or shows a screen, and reads from the
 * result the template and whether the top and bottom bars go with it. The fields start as new
 * ScreenAsset objects, not null. A further screen needs a value in GUIScreenType, a field here and
 * an arm in Of.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The registration of every screen. One that names no template cannot be opened.</summary>
public sealed class GUIAssetSO
{
    public ScreenAsset homeScreen = new();
    public ScreenAsset battleScreen = new();
    public ScreenAsset upgradeScreen = new();
    public ScreenAsset jouneyScreen = new();
    public ScreenAsset bagScreen = new();
    public ScreenAsset mapScreen = new();
    public ScreenAsset shopScreen = new();
    public ScreenAsset shopIAPScreen = new();
    public ScreenAsset rpsScreen = new();
    public ScreenAsset fishingScreen = new();
    public ScreenAsset minigameScreen = new();
    public ScreenAsset nodeConnectScreen = new();
    public ScreenAsset sortGameScreen = new();
    public ScreenAsset fusionScreen = new();
    public ScreenAsset pvpScreen = new();
    public ScreenAsset storesScreen = new();

    /// <summary>
    /// None has no arm and throws like an unknown value, so GuiManager.Switch returns on None
    /// before it reads a registration. Some pairs differ in name: NodeScreen gives
    /// nodeConnectScreen, and StoreScreen gives storesScreen.
    /// </summary>
    public ScreenAsset Of(GuiManager.GUIScreenType type) =>
        type switch
        {
            GuiManager.GUIScreenType.HomeScreen => homeScreen,
            GuiManager.GUIScreenType.BattleScreen => battleScreen,
            GuiManager.GUIScreenType.UpgradeScreen => upgradeScreen,
            GuiManager.GUIScreenType.FishingScreen => fishingScreen,
            GuiManager.GUIScreenType.BagScreen => bagScreen,
            GuiManager.GUIScreenType.NodeScreen => nodeConnectScreen,
            GuiManager.GUIScreenType.ShopScreen => shopScreen,
            GuiManager.GUIScreenType.ShopScreenIAP => shopIAPScreen,
            GuiManager.GUIScreenType.RPSScreen => rpsScreen,
            GuiManager.GUIScreenType.SortGameScreen => sortGameScreen,
            GuiManager.GUIScreenType.JourneyScreen => jouneyScreen,
            GuiManager.GUIScreenType.MapScreen => mapScreen,
            GuiManager.GUIScreenType.MinigameScreen => minigameScreen,
            GuiManager.GUIScreenType.FusionScreen => fusionScreen,
            GuiManager.GUIScreenType.PvPScreen => pvpScreen,
            GuiManager.GUIScreenType.StoreScreen => storesScreen,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "It is no screen."),
        };
}

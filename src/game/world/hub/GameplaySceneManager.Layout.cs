/*
 * Builds the scene tree of the world and fills in the manager's references to its parts, which
 * stay null until the template has run. The player and the follower are not among them:
 * SpawnCharacter brings them in later, using the world map controller built here.
 */
namespace Vexlor.Game.World;

partial class GameplaySceneManager
{
    public ITemplate<AutoDespawn> clickEffect = AutoDespawn.TouchRipple;
    public CameraController cameraController = null!;
    public CharacterView characterView = null!;
    public CustomizeView customizeView = null!;
    public WorldMapController worldMapController = null!;
    public BattleComponent newBattle = null!;
    public GuiManager guiManager = null!;

    /// <summary>What the world's cameras follow.</summary>
    public SceneObject trackingPoint = null!;

    UiElement clickLayer = null!;

    public static readonly Template<GameplaySceneManager> Template = new(hub =>
    {
        // Built ahead of the tree, since the click layer has to go onto its canvas; it joins the
        // other children last.
        hub.guiManager = GuiManager.Template.Build();
        hub.guiManager.canvas.With(Kit.Overlay(CanvasOrder.Toast, hub.clickLayer = Kit.Layer()));
        // The tracking point starts out bare: a camera view follows it only once Track hands it
        // over.
        var world = new SceneObject(
            "World",
            DayNightCycle.Template.Build(),
            hub.trackingPoint = new("Tracking point"),
            hub.cameraController = CameraController.Template.Build(),
            hub.worldMapController = WorldMapController.Template.Build(),
            hub.characterView = CharacterView.Template.Build(),
            hub.customizeView = CustomizeView.Template.Build(),
            hub.newBattle = BattleComponent.Template.Build(),
            hub.guiManager
        );
        world.Add<ExpiredManager>();
        return world;
    });
}

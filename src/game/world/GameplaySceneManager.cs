/*
 * Ties the world scene to its interface: the template builds the GUI under the "World" object,
 * loading waits for it, and starting the scene opens the home screen. Other code in the world
 * reaches the player and the interface through this manager's fields.
 */
namespace Vexlor.Game.World;

// TODO: declared only
public class GameplaySceneManager : SceneManager<GameplaySceneManager>
{
    /// <summary>
    /// The assignment inside the arguments hands one GUI both to the scene tree and to the field
    /// that loading and starting use.
    /// </summary>
    public static readonly Template<GameplaySceneManager> Template = new(hub => new SceneObject(
        "World",
        hub.guiManager = GuiManager.Template.Build()
    ));
    public int TargetNextWorldIndex;
    public WorldMapController worldMapController = null!;

    public void LoadTargetCityMap() { }

    protected override IEnumerator<Wait> IEInitAsync(CustomAsyncOperation customOps)
    {
        // The interface finishes loading before the base class's own start-up runs.
        yield return Wait.For(guiManager.InitAsync());
        yield return Wait.For(base.IEInitAsync(customOps));
    }

    public override void StartScene() => guiManager.ShowHomeScreen();

    public static float worldSpeed = 1;
    public GuiManager guiManager = null!;
    public BattleState battleState = new();
    /// <summary>
    /// Readers test this for null before measuring the player's figure.
    /// </summary>
    public PlayerController player = null!;

    public void ChangeCharacter() { }

    public enum GameState
    {
        None,
        BasicMovement,
        Fishing,
        Battle,
        Connecting,
        Surfing,
        Skating,
    }

    public CharacterView characterView = null!;

    /// <summary>
    /// Plain digits without grouping: 1234567 gives "1234567".
    /// </summary>
    public static string FormatNumber(long n) => $"{n}";

    public void ChangeState(GameState state) { }

    public void LoadTargetRoomMap() { }

    public void ReturnToMainWorld() { }

    public void LoadTargetRoomLayer(bool isUsingElevator) { }
}

/*
 * Keeps a single analytics object, on a scene object named Services, alive across scene changes,
 * so that game code can report earnings, spending and minigame choices through the same instance
 * whichever scene is loaded.
 */
namespace Vexlor.Game.Services;

// TODO: declared only
public partial class FirebaseManager : Singleton<FirebaseManager>
{
    public static readonly Template<FirebaseManager> Template = new(_ => new SceneObject(
        "Services"
    ));

    public void InitRemoteConfig() { }

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();

    public string? versionLatest;

    public void Event_EarnVirtualCurrency(string type, int value, string placement) { }

    public void Event_SpendVirtualCurrency(string type, int value, string placement) { }

    public void Event_EarnItem(string type, int value, string placement) { }

    public void Event_ClickChooseMinigame(string name) { }
}

namespace Vexlor.Play;

public sealed partial class Driver
{
    /// <summary>Waits out the splash, to where the player's records and the services are ready.</summary>
    public Driver UntilStarted() =>
        Until(() =>
            Scenes.Active.Name == SceneNames.Gameplay && !SingletonSceneManager.Instance.IsBusy
        );
}

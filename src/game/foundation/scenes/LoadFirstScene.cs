namespace Vexlor.Game.Foundation;

/// <summary>Shows the first scene for a moment, then lets the splash scene replace it.</summary>
/// <param name="services">Ends when what the splash calls, such as the server, is ready.</param>
public sealed class LoadFirstScene(Task services) : Component
{
    protected override void OnStart() => StartRoutine(LoadSplash());

    IEnumerator<Wait> LoadSplash()
    {
        // The content waits until the first frame is on the screen, which needs none of it.
        yield return Wait.NextFrame;
        AssetLibrary.RegisterWaiting();
        // Read while the opening stands, which the splash would otherwise wait for once it has replaced it.
        AssetLibrary.Preload(TextAssetsSO.Label);
        var splash = Scenes.LoadAsync(SceneNames.Splash);
        splash.AllowActivation = false;
        yield return CoroutineDelay.WFS_1_5;
        yield return Wait.For(services);
        splash.AllowActivation = true;
    }
}

namespace Vexlor.Game.Foundation;

/// <summary>Shows the first scene for a moment, then lets the splash scene replace it.</summary>
/// <param name="services">Ends when what the splash calls, such as the server, is ready.</param>
/// <param name="register">Makes the content known. It waits until the first frame is on the screen, which needs none of it.</param>
public sealed class LoadFirstScene(Task services, Action register) : Component
{
    protected override void OnStart() => StartRoutine(LoadSplash());

    IEnumerator<Wait> LoadSplash()
    {
        yield return Wait.NextFrame;
        register();
        var splash = Scenes.LoadAsync(SceneNames.Splash);
        splash.AllowActivation = false;
        yield return CoroutineDelay.WFS_1_5;
        yield return Wait.For(services);
        splash.AllowActivation = true;
    }
}

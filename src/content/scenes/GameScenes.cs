namespace Vexlor.Content;

/// <summary>What each scene holds.</summary>
public static class GameScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Splash, Splash);
        Scenes.Register(
            SceneNames.Gameplay,
            scene => scene.Add(GameplaySceneManager.Template.Build())
        );
    }

    /// <summary>Fills the scene that the app starts in.</summary>
    /// <param name="services">The splash follows when this has ended.</param>
    public static void OpenFirst(Task services)
    {
        var first = new SceneObject("First scene", TitleArt.Opening());
        first.Add(new AvoidNativeResolution());
        first.Add(new LoadFirstScene(services));
        Scenes.Active.Add(first);
    }

    /// <summary>The managers outlive it. When a logout loads it again, their new copies destroy themselves.</summary>
    static void Splash(Scene scene) =>
        scene.Add(
            Manager<DataConfigManager>(),
            Manager<AudioManager>(),
            DataRuntimeManager.Template.Build(),
            SingletonSceneManager.Template.Build(),
            AccountManager.Template.Build(),
            ConnectionController.Template.Build(),
            FirebaseManager.Template.Build(),
            AdsController.Template.Build(),
            IAPController.Template.Build(),
            LoadResouceFail.Template.Build(),
            DebugIngameCommands.Template.Build(),
            SplashSceneManager.Template.Build()
        );

    static T Manager<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}

namespace Vexlor.Game.Foundation;

/// <summary>What the scene switcher tells the manager of a scene.</summary>
public interface ISceneManager
{
    CustomAsyncOperation InitAsync();

    /// <summary>The scene has been loaded and initialised.</summary>
    void StartScene();

    /// <summary>The scene is being left for good.</summary>
    void EndScene();

    /// <summary>The scene that covered this one has closed.</summary>
    void EnableScene();

    /// <summary>Another scene opens over this one.</summary>
    void DisableScene();
}

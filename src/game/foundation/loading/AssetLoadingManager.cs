namespace Vexlor.Game.Foundation;

/// <summary>The loading manager of a scene that only waits for assets.</summary>
public sealed class AssetLoadingManager(string sceneLoad, ProgressBar progressBar)
    : LoadingManager(sceneLoad, progressBar);

namespace Vexlor.Game.Foundation;

/// <summary>A wait for a scene to load or unload.</summary>
public sealed class YieldAsyncOperation(SceneOperation? _asyncOperation) : IWaitable
{
    public bool IsDone => _asyncOperation is { IsDone: true };
}

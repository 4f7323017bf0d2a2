namespace Vexlor.Game.Foundation;

/// <summary>The base of each scene's manager. It lives and dies with its scene.</summary>
public abstract class SceneManager<T> : Singleton<T>, ISceneManager
    where T : SceneManager<T>
{
    Routine? _coroutine;

    public CustomAsyncOperation InitAsync()
    {
        var operation = new CustomAsyncOperation();
        StopRoutine(_coroutine);
        _coroutine = StartRoutine(IEInitAsync(operation));
        return operation;
    }

    public virtual void StartScene() { }

    public virtual void EndScene() { }

    public virtual void EnableScene() => SetActive(true);

    public virtual void DisableScene() => SetActive(false);

    /// <summary>Names the step that the loading bar shows, in the player's language.</summary>
    protected static void Report(CustomAsyncOperation operation, string stepKey, float progress)
    {
        operation.SetProgressName(DataConfigManager.Instance.GetLocalize(stepKey));
        operation.SetProgress(progress);
    }

    /// <summary>The switcher runs this at time scale 0, so it must never wait for game seconds.</summary>
    protected virtual IEnumerator<Wait> IEInitAsync(CustomAsyncOperation customOps)
    {
        yield return Wait.NextFrame;
        customOps.Complete();
    }
}

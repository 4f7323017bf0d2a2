namespace Vexlor.Game.Foundation;

/// <summary>
/// A view with its own entry and exit. One that animates overrides the pre-hooks, and sets
/// <see cref="IsShow"/> itself when the animation ends.
/// </summary>
public abstract class BasePanel : Component
{
    /// <summary>Stops taps while the panel comes or goes.</summary>
    public SceneObject? _blockPanel;

    public bool IsShow { get; set; }

    public void Show(Action? onPreShow = null, Action? onAfterShow = null)
    {
        IsShow = false;
        SetActive(true);
        _blockPanel?.SetActive(true);
        OnPreShow();
        onPreShow?.Invoke();
        StartRoutine(FinishShowing(onAfterShow));
    }

    public void Close(Action? onPreClose = null, Action? onAfterClose = null)
    {
        IsShow = true;
        _blockPanel?.SetActive(true);
        OnPreClose();
        onPreClose?.Invoke();
        StartRoutine(FinishClosing(onAfterClose));
    }

    protected virtual void OnPreShow() => IsShow = true;

    protected virtual void OnAfterShow() { }

    protected virtual void OnPreClose() => IsShow = false;

    protected virtual void OnAfterClose() { }

    IEnumerator<Wait> FinishShowing(Action? onAfterShow)
    {
        do yield return Wait.NextFrame;
        while (!IsShow);

        Log.Info("Show Panel");
        _blockPanel?.SetActive(false);
        OnAfterShow();
        onAfterShow?.Invoke();
    }

    IEnumerator<Wait> FinishClosing(Action? onAfterClose)
    {
        do yield return Wait.NextFrame;
        while (IsShow);

        Log.Info("Close Panel");
        SetActive(false);
        OnAfterClose();
        onAfterClose?.Invoke();
    }
}

/*
 * Shows one dialog for several save and load troubles. Each public method picks the texts and the
 * ways on, and Show turns these into visible buttons; a click closes the notice and then runs the
 * chosen action.
 */
namespace Vexlor.Game.Data;

/// <summary>Tells the player, in front of everything else, what went wrong with their progress.</summary>
public sealed partial class SaveNotice : Component
{
    Label titleTxt = null!;
    Label messageTxt = null!;
    Button okayBtn = null!;
    Button retryBtn = null!;
    Button newGameBtn = null!;

    /// <summary>
    /// Replaced at each Show, so a button never runs an action left from an earlier notice.
    /// </summary>
    Action? retry;
    Action? startNewGame;

    public void ShowRecovered() => Show("Save_Recovered_Title", "Save_Recovered");

    public void ShowNotSaved(bool isGuest) =>
        Show("Save_Failed_Title", isGuest ? "Save_Failed_Disk" : "Save_Failed_Server");

    public void ShowDamaged(Action onRetry, Action onNewGame) =>
        Show("Save_NotLoaded_Title", "Save_Damaged", onRetry, onNewGame);

    public void ShowUnreadable(Action onRetry) =>
        Show("Save_NotLoaded_Title", "Save_Unreadable", onRetry);

    public void ShowNotReceived(Action onRetry) =>
        Show("Save_NotLoaded_Title", "Save_NotReceived", onRetry);

    void Show(string title, string message, Action? onRetry = null, Action? onNewGame = null)
    {
        (retry, startNewGame) = (onRetry, onNewGame);
        titleTxt.Text = DataConfigManager.Instance.GetLocalize(title);
        messageTxt.Text = DataConfigManager.Instance.GetLocalize(message);
        // Okay appears only when there is no retry, so a failed load cannot simply be dismissed.
        okayBtn.SetActive(onRetry == null);
        retryBtn.SetActive(onRetry != null);
        newGameBtn.SetActive(onNewGame != null);
        SetActive(true);
    }

    void OnClick_Okay() => SetActive(false);

    void OnClick_Retry() => CloseThen(retry);

    void OnClick_NewGame() => CloseThen(startNewGame);

    void CloseThen(Action? wayOn)
    {
        // Closes first, because the action may fail and show this notice again; closing afterwards
        // would hide it.
        SetActive(false);
        wayOn?.Invoke();
    }
}

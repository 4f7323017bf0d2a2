/*
 * Shows a modal with a localized reason when a preload fails, and runs that preload again on
 * request. Init picks the text through MessageKey and shows the screen; the retry button hides it
 * and starts the repeated preload as a routine on this component, which is kept across scenes.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Says why assets could not be loaded, and offers to load them again.</summary>
public sealed class LoadResouceFail : Singleton<LoadResouceFail>
{
    const string errInternet =
        "No Internet ConnectionFailed to receive dataCannot connect to destination host";
    const string errMemory = "Out of memory";

    Label txtMessage = null!;
    UiElement failScreen = null!;

    public static readonly Template<LoadResouceFail> Template = new(fail => new Canvas(
        fail.failScreen = Kit.Modal(
                Kit.Text("Loading_failed", TextStyle.Title),
                onClose: null,
                Kit.Icon("control/warning", Theme.LargeIcon),
                fail.txtMessage = Kit.Label(),
                Kit.Row(Kit.Button(Tone.Main, "Loading_retry", fail.EventTryAgain))
            )
            .Hidden()
    )
    {
        Name = nameof(LoadResouceFail),
        SortingOrder = CanvasOrder.Dialog,
    });

    /// <summary>
    /// The search runs from the constant to the message: "Cannot connect to destination host" is
    /// found inside errInternet, but the same words with anything added are not, and fall to
    /// Download_Error.
    /// </summary>
    public static string MessageKey(string? message) =>
        message is null ? "Download_Error"
        : errInternet.Contains(message) ? "Internet_Error"
        : errMemory.Contains(message) ? "Out_of_memory"
        : "Download_Error";

    public void Init(string? _message)
    {
        Log.Error($"Assets could not be loaded: {_message}");
        // Ends a retry still running on this component before the new failure is shown.
        StopAllRoutines();
        failScreen.SetActive(true);
        txtMessage.Text = DataConfigManager.Instance.GetLocalize(MessageKey(_message));
    }

    public void EventTryAgain()
    {
        // Only the inner screen is hidden, not this component, which has to run the routine. With
        // no preload to repeat, the screen just closes.
        failScreen.SetActive(false);
        if (AddressableAssetManager.RepeatLastPreload() is { } preload)
            StartRoutine(preload);
    }

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();
}

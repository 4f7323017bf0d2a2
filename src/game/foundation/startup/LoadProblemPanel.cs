/*
 * Shows one modal in two modes, chosen by whether Open gets a problem. With one, the player may
 * retry or, if it carries a StartNewGame action, start anew; without one, only the go-on button
 * shows. Every button ends in Close, and the hiding done there is also what ends the wait in Tell.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Tells the player what became of a save that would not load, and offers the ways on.</summary>
public sealed class LoadProblemPanel : Component
{
    Label message = null!;
    Button retryBtn = null!;
    Button newGameBtn = null!;
    Button continueBtn = null!;
    /// <summary>
    /// The button handlers read this when pressed, not when the template is built, so it must be
    /// set before the panel shows.
    /// </summary>
    LoadProblem? problem;

    public static readonly Template<LoadProblemPanel> Template = new(panel =>
        Kit.Modal(
                Kit.Text("Loading_your_save", TextStyle.Title),
                onClose: null,
                Kit.Icon("control/warning", Theme.LargeIcon),
                panel.message = Kit.Label(),
                Kit.Row(
                    panel.newGameBtn = Kit.Button(Tone.Danger, "Loading_new_game", () => panel.Close(panel.problem?.StartNewGame)),
                    panel.retryBtn = Kit.Button(Tone.Main, "Loading_retry", () => panel.Close(panel.problem?.Retry)),
                    panel.continueBtn = Kit.Button(Tone.Confirm, "Loading_go_on", () => panel.Close(null))
                )
            )
            .Hidden()
    );

    public void Show(LoadProblem loadProblem) => Open(loadProblem.MessageKey, loadProblem);

    /// <summary>Shows news that needs no decision, and waits until it has been read.</summary>
    public IEnumerator<Wait> Tell(string messageKey)
    {
        Open(messageKey, null);
        yield return Wait.While(() => Object.ActiveSelf);
    }

    void Open(string messageKey, LoadProblem? loadProblem)
    {
        problem = loadProblem;
        message.Text = DataConfigManager.Instance.GetLocalize(messageKey);
        retryBtn.SetActive(problem is not null);
        newGameBtn.SetActive(problem?.StartNewGame is not null);
        continueBtn.SetActive(problem is null);
        SetActive(true);
    }

    void Close(Action? next)
    {
        // Hidden before the action runs, so that an action which opens the panel again leaves it
        // showing.
        SetActive(false);
        next?.Invoke();
    }
}

namespace Vexlor.Game.Home;

/// <summary>Dialogs that stand in front of a popup until they are answered.</summary>
static class Prompt
{
    /// <param name="key">Of its title; the message is "{key}_hint".</param>
    public static void Tell(string key, string icon) =>
        Open(key, $"{key}_hint", icon, (Tone.Confirm, "OK", null));

    /// <summary>Asks before something that cannot be undone.</summary>
    /// <param name="key">Of its title; the question is "{key}_question".</param>
    public static void Ask(string key, string icon, Action onYes) =>
        Open(
            key,
            $"{key}_question",
            icon,
            (Tone.Neutral, "Cancel", null),
            (Tone.Main, "Confirm", onYes)
        );

    static void Open(
        string title,
        string message,
        string icon,
        params (Tone Tone, string Key, Action? Action)[] answers
    )
    {
        Canvas dialog = null!;
        var buttons = answers.Select(answer =>
            Kit.Button(answer.Tone, answer.Key, () => Answer(answer.Action)).Grow()
        );
        dialog = Dialogs.Message(
            "Prompt",
            Kit.Text(title, TextStyle.Title),
            icon,
            Kit.Text(message),
            [.. buttons]
        );
        GuiManager.Current.canvas.With(dialog);
        dialog.SetActive(true);

        void Answer(Action? action)
        {
            dialog.Hidden().Destroy();
            action?.Invoke();
        }
    }
}

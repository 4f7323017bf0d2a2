namespace Vexlor.Standins;

/// <summary>A stand-in's few words, in front of everything, until the player has read them.</summary>
static class Notice
{
    public static Task Show(string titleKey, string icon, string textKey)
    {
        var read = new TaskCompletionSource();
        Canvas? dialog = null;
        dialog = Dialogs.Message(
            titleKey,
            icon,
            Kit.Text(textKey),
            Kit.Button(Tone.Confirm, "OK", Close)
        );
        Scenes.Persistent.Add(dialog);
        dialog.SetActive(true);
        return read.Task;

        void Close()
        {
            dialog!.Destroy();
            read.TrySetResult();
        }
    }
}

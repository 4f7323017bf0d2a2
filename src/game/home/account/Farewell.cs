namespace Vexlor.Game.Home;

/// <summary>For whatever ends the session: it must not outrun the save, nor go on without one.</summary>
static class Farewell
{
    /// <summary>Holds the player's input while saving. A save that fails says so itself, and nothing more happens.</summary>
    public static void AfterSaving(Action leave) => SaveThen(leave).Forget();

    static async Task SaveThen(Action leave)
    {
        var waiting = AccountManager.Instance.waitingPanel;
        waiting.ShowScreen(autoHide: false);
        bool isSaved = await DataRuntimeManager.Instance.SaveDataRuntimeWait();
        waiting.HideScreen();
        if (isSaved)
            leave();
    }
}

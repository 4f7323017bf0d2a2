/*
 * Builds the hidden try-again dialog; its button closes it and sets isTimeOutUIClosed, which
 * releases the waiting GETs.
 */
namespace Vexlor.Game.Server;

partial class TimeOutUI
{
    public static readonly Template<TimeOutUI> Template = new(dialog =>
        Dialogs.Message(
            "Server_TimeOut_Title",
            "control/cloud",
            Kit.Text("Server_TimeOut"),
            Kit.Button(Tone.Main, "control/refresh", "Server_TryAgain", dialog.OnClick_TryAgainBtn)
        )
    );
}

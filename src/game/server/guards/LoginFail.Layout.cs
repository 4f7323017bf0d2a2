/*
 * Builds the dialog that ShowHide reveals; its one button signs out and loads the splash scene.
 */
namespace Vexlor.Game.Server;

partial class LoginFail
{
    public static readonly Template<LoginFail> Template = new(popup =>
        Dialogs.Message(
            "LoginFail_Title",
            "control/lock",
            Kit.Text("LoginFail_Text"),
            Kit.Button(Tone.Danger, "control/exit", "LoginFail_Button", popup.EventLogout)
        )
    );
}

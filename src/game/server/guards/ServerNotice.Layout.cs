/*
 * Builds the hidden notice and hands its two labels to the component on the way; Show writes to
 * them, so this must have run first.
 */
namespace Vexlor.Game.Server;

partial class ServerNotice
{
    public static readonly Template<ServerNotice> Template = new(notice =>
        Dialogs.Message(
            "Server_Notice_Title",
            "control/warning",
            Kit.Column(
                notice.messageTxt = Kit.Label(),
                notice.reasonTxt = Kit.Label(TextStyle.Caption)
            ),
            Kit.Button(Tone.Confirm, "Server_Okay", notice.OnClick_Okay)
        )
    );
}

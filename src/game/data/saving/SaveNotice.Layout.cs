/*
 * Builds the notice's dialog and, while doing so, fills the label and button fields that Show
 * later writes to and switches on or off, so it must run before the first Show.
 */
namespace Vexlor.Game.Data;

partial class SaveNotice
{
    public static readonly Template<SaveNotice> Template = new(notice =>
        Dialogs.Message(
            nameof(SaveNotice),
            notice.titleTxt = Kit.Label(TextStyle.Title),
            "control/warning",
            notice.messageTxt = Kit.Label(),
            notice.newGameBtn = Kit.Button(Tone.Danger, "Save_NewGame", notice.OnClick_NewGame)
                .Grow(),
            notice.retryBtn = Kit.Button(Tone.Confirm, "Save_Retry", notice.OnClick_Retry).Grow(),
            notice.okayBtn = Kit.Button(Tone.Confirm, "Save_Okay", notice.OnClick_Okay).Grow()
        )
    );
}

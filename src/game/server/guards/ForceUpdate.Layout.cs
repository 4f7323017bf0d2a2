/*
 * Builds the update dialog, which stays hidden until InitForceUpdate finds that a newer version is
 * published.
 */
namespace Vexlor.Game.Server;

partial class ForceUpdate
{
    public static readonly Template<ForceUpdate> Template = new(popup =>
        Dialogs.Message(
            "Update_Title",
            "menu/gift",
            Kit.Text("Update_Text"),
            Kit.Button(Tone.Confirm, "Update_Button", popup.OnclickUpdate)
        )
    );
}

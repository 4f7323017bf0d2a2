/*
 * Builds the controller's scene object with the offline dialog inside it, and stores that dialog
 * in internetCheckingScreen on the way, because the check loop shows and watches it through that
 * field. The dialog starts hidden.
 */
namespace Vexlor.Game.Server;

partial class ConnectionController
{
    public static readonly Template<ConnectionController> Template = new(
        controller => new SceneObject(
            nameof(ConnectionController),
            controller.internetCheckingScreen = Dialogs.Message(
                "Offline_Title",
                "control/warning",
                Kit.Text("Offline_Text"),
                Kit.Button(
                    Tone.Main,
                    "control/refresh",
                    "Offline_Check",
                    controller.OnClick_CloseInternetCheckScreen
                )
            )
        )
    );
}

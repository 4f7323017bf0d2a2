/*
 * Picks a localized message for a failed reply, adds the server's reason where there is a short
 * one, and shows both until the player taps the button.
 */
using Vexlor.API;

namespace Vexlor.Game.Server;

/// <summary>Tells the player that something they were waiting for did not work.</summary>
public sealed partial class ServerNotice : Component
{
    const int MaxReasonLength = 160;

    Label messageTxt = null!;
    Label reasonTxt = null!;

    public void Show(APIUtils.ValueResponse reply)
    {
        var reason = reply.ErrorMessage;
        // A stated reason outranks the status. Without one, code 0 means no usable reply, and any
        // other code, even 200, counts as garbled.
        var key =
            reason != "" ? "Server_Refused"
            : reply.code == 0 ? "Server_Unreachable"
            : "Server_Garbled";
        // A reason of 161 characters is dropped whole, not cut, and the message still says that
        // the server refused.
        Show(key, reason.Length <= MaxReasonLength ? reason : "");
    }

    public void ShowSignInFailed() => Show("Server_SignInFailed", reason: "");

    void Show(string key, string reason)
    {
        messageTxt.Text = DataConfigManager.Instance.GetLocalize(key);
        // The reason is the server's text, so tags in it must not be read as markup.
        reasonTxt.ReadsTags = false;
        reasonTxt.Text = reason;
        reasonTxt.SetActive(reason != "");
        SetActive(true);
    }

    void OnClick_Okay() => SetActive(false);
}

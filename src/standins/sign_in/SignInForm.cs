/*
 * Runs one sign-in dialog from display to answer. Ask shows it and returns the task behind
 * outcome; the buttons and the Enter key start Send, which either completes that task or shows a
 * hint and lets the player try again. Destroying the form cancels the task if it is still open, so
 * one instance serves one Ask.
 */
using System.Net;
using Vexlor.API;

namespace Vexlor.Standins;

/// <summary>Asks for an account name and a password, and stays until the server accepts them.</summary>
sealed partial class SignInForm : Component
{
    readonly TaskCompletionSource<IdentityAPI.Account> outcome = new();

    TextInput nameInput = null!;
    TextInput passwordInput = null!;
    Label hintTxt = null!;
    UiElement buttons = null!;
    bool isSending;

    /// <summary>Shows the form. The task is cancelled when the player closes it.</summary>
    public Task<IdentityAPI.Account> Ask()
    {
        SetActive(true);
        ShowHint("SignIn_Rules", Theme.SoftInk);
        nameInput.Focus();
        return outcome.Task;
    }

    protected override void OnDestroy() => outcome.TrySetCanceled();

    /// <summary>
    /// A reply with any other code, even a success that holds no account, ends as
    /// Server_Unreachable.
    /// </summary>
    static string ProblemKey(APIUtils.PostValueResponse reply) =>
        (HttpStatusCode)reply.code switch
        {
            HttpStatusCode.BadRequest => "SignIn_Rules",
            HttpStatusCode.Unauthorized => "SignIn_Wrong",
            HttpStatusCode.Conflict => "SignIn_Taken",
            _ => "Server_Unreachable",
        };

    void OnClick_SignIn() => Send(IdentityAPI.SignIn).Forget();

    void OnClick_Create() => Send(IdentityAPI.Register).Forget();

    void OnClick_Close() => Object.Destroy();

    async Task Send(Func<string, string, Task<APIUtils.PostValueResponse>> request)
    {
        // Enter in the password field gets here without the buttons, so greying them is not enough
        // to stop a second request.
        if (isSending)
            return;

        SetSending(true);
        var reply = await request(nameInput.Text.Trim(), passwordInput.Text);
        // The player may have closed the form during the request, and its task is cancelled by
        // then.
        if (!IsAlive)
            return;

        SetSending(false);
        if (IdentityAPI.AccountIn(reply) is { } account)
        {
            // The result goes first, because destroying the form would otherwise cancel the task.
            outcome.TrySetResult(account);
            Object.Destroy();
        }
        else
        {
            ShowHint(ProblemKey(reply), Theme.Alert);
        }
    }

    void SetSending(bool sending) => buttons.Greyed = isSending = sending;

    void ShowHint(string key, Color color)
    {
        hintTxt.Text = DataConfigManager.Instance.GetLocalize(key);
        hintTxt.Color = color;
    }
}

/*
 * Brings up the sign-in panel and then the dialogs of a failing connection, with a shot of each.
 * AccountStage.Build comes first, because the panel's callbacks and several dialogs go through the
 * account manager it returns. Some dialogs follow from requests that fail, and others are opened
 * directly by the tour.
 */
using Vexlor.API;

namespace Vexlor.Play;

/// <summary>The ways in, and every dialog that stands between the player and a server.</summary>
public sealed class ServerTour : ITour
{
    /// <summary>
    /// Port 1 of the local machine should have no listener, so requests fail without reaching an
    /// outside server.
    /// </summary>
    const string NobodyListens = "http://127.0.0.1:1";

    public bool StartsGame => false;

    public void Run(Driver game)
    {
        var account = AccountStage.Build(game, new ServerSettings(NobodyListens));
        var panel = LoginPanel.Create(
            () => account.OnSignIn(_ => { }, null, isSignInFromIngame: false),
            () => account.PostCreateGuestAccount(_ => { })
        );
        // Where the player meets it: over the title, as the splash lays it out.
        Scenes.Active.Add(
            new Canvas(TitleArt.Scenery(), panel.Pin(Anchor.Bottom, y: TitleArt.ProgressHeight))
        );
        Show(game, "Login_Guest", "login");

        Show(game.Tap("Login_Guest"), "Server_Okay", "unreachable").Tap("Server_Okay");
        // No server is there to answer with a 403, so the response is built by hand and shown
        // directly.
        account.notice.Show(
            new APIUtils.PostValueResponse
            {
                code = 403,
                text =
                    """{"error":{"message":"This server is set up for another copy of the game. Ask whoever runs it for its signature, then start the game with --client-signature and that word."}}""",
            }
        );
        Show(game, "Server_Okay", "refused").Tap("Server_Okay");

        Show(game.Tap("Login_SignIn"), "SignIn_Create", "sign-in");
        game.SubmitAccount("Mira", "correct horse", "SignIn_Submit");
        Show(game, "SignIn_Create", "sign-in-failed").Tap("Close");

        account.loginFailPanel.ShowHide(true);
        Show(game, "LoginFail_Button", "login-failed");
        account.loginFailPanel.ShowHide(false);

        Reachability.Forced = false;
        Show(game, "Offline_Check", "offline");
        // The override is lifted before the tap, or the new check would still be told that it is
        // offline.
        Reachability.Forced = null;
        game.Tap("Offline_Check");

        var update = ForceUpdate.Template.Instantiate();
        update.SetActive(true);
        Show(game, "Update_Button", "update");
        update.SetActive(false);

        account.GetDailyQuestData(null, null);
        Show(game, "Server_TryAgain", "time-out");
    }

    /// <summary>
    /// Waits for a control inside the dialog before the shot, and returns the driver so that the
    /// closing tap can be chained.
    /// </summary>
    static Driver Show(Driver game, string target, string shot) =>
        game.Until(target).Wait(1).Shot($"server-{shot}");
}

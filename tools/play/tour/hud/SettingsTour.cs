/*
 * Goes through the rating popup, then the account and settings pages as a guest, and then links an
 * account and shows the signed-in pages. Prompts to switch account or restart are cancelled, so
 * the same session carries on to the end.
 */
namespace Vexlor.Play;

/// <summary>The account as a guest and once linked, the settings' pages, and the rating.</summary>
sealed class SettingsTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(prepare: player => player.UserData.UserId = "10427");
        Rating(game);

        // The popup must be gone before settings open, as the account tab there has a button of
        // the same name, which is tapped later.
        game.Tap("Profile").Wait(1).Shot("account-guest").Tap("Close").UntilGone("Account_link");
        game.Tap("Settings button").Wait(1).Shot("settings-account");
        game.Tap("Edit avatar").Wait(2).Shot("settings-avatars").Tap("OK");
        game.Tap("Account_switch").Wait(1).Shot("account-switch").Tap("Cancel");
        game.Tap("Settings_options").Wait(1).Shot("settings-options");
        game.Tap("Settings_language").Tap("Language_14").Wait(1).Shot("settings-languages");
        game.Tap("Settings_apply").Wait(1).Shot("settings-restart").Tap("Cancel");

        game.Tap("Account tab")
            .Tap("Account_link")
            .SubmitAccount("Juniper", "correct horse", "SignIn_Create");
        game.Until("Account_linked").Wait(1).Shot("account-linked").Tap("OK");
        game.Wait(1)
            .Shot("account-signed-in")
            .Tap("Account_log_out")
            .Wait(1)
            .Shot("account-log-out");
    }

    static void Rating(Driver game)
    {
        var popup = GuiManager.Current.HomeScreen.ratePopup;
        popup.Show();
        game.Wait(1).Shot("rating");
        // The rate manager is switched off before a star is tapped; if the popup has none, the
        // null check skips this.
        popup.Object.GetInChildren<OV.Rate.RateManager>()?.SetActive(false);
        game.Tap("Star 3").Wait(1).Shot("rating-three-stars");
        game.Tap("Rating_rate").Wait(2).Shot("rating-thanks").UntilGone("OK");
    }
}

/*
 * Checks that settings, accounts and progress hold through restarts, logouts and failed saves, and
 * that the profile and settings pages show and open the right things. The tests tap through a
 * running game and compare the player, the preferences and AccountManager with what is expected.
 * The account tests first link the guest to a new account, because logging out and switching back
 * need one. None of them saves by hand, so what is kept depends on the game's own saving as it
 * quits or logs out.
 */
namespace Vexlor.Game.Tests;

public class SettingsTests
{
    const string Password = "correct horse";

    static UserDataRuntime Player => DataRuntimeManager.Instance.UserData;

    [Fact]
    public void Settings_and_progress_survive_the_restart_that_a_new_language_takes()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld().Tap("Settings button").Tap("Settings_options");
            // The tap lands near the slider's middle, hence the 0.5 with a tolerance below.
            // Graphics_0 comes back as level 1, so the button's number is not the level.
            game.Tap("Music slider").Tap("Vibration switch").Tap("Graphics_0");
            // Adds the difference, so the balance is exactly 77 whatever the player began with.
            Player.AddDiamond(77 - Player.Diamond, "");
            game.Tap("Settings_language")
                .Tap("Language_14")
                .Tap("Settings_apply")
                .Tap("Confirm")
                .Until(() => Application.HasQuit);
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            Assert.Equal(
                (Languages.French, false, 1, 77),
                (
                    PlayerPrefsManager.Language,
                    PlayerPrefsManager.Vibration,
                    Quality.Level,
                    Player.Diamond
                )
            );
            Assert.Equal(0.5f, PlayerPrefsManager.Music, 0.05f);
        });
    }

    [Fact]
    public void What_was_earned_just_before_logging_out_is_there_after_switching_back_to_the_account() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld()
                .Tap("Profile")
                .Tap("Account_link")
                .SubmitAccount("Juniper", Password, "SignIn_Create")
                .Tap("OK");
            // Earned after the account was linked, so only a save made by the logout can keep it.
            Player.AddDiamond(77 - Player.Diamond, "");
            game.Tap("Account_log_out").Tap("Confirm").Tap("Login_Guest", 60).EnterWorld();
            // The new guest must start without the 77, or finding it again later would prove
            // nothing about the account.
            Assert.NotEqual(77, Player.Diamond);

            game.Tap("Profile")
                .Tap("Account_switch")
                .Tap("Confirm")
                .SubmitAccount("Juniper", Password, "SignIn_Submit");
            // The splash shows that the switch restarted the game; the player is read only once it
            // is walking again.
            game.Until("Splash").UntilWalking();
            Assert.Equal((77, false), (Player.Diamond, AccountManager.Instance.isGuestLogin));
        });

    [Fact]
    public void A_save_that_fails_stops_a_logout_but_not_a_guests_change_of_language() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().Tap("Profile").Tap("Account_link");
            game.SubmitAccount("Juniper", Password, "SignIn_Create").Tap("OK");
            var server = FickleServer.Intercept();
            // Makes saving fail from here on, until Behave puts the server right.
            server.On("/user-info", FickleServer.HangsUp);

            game.Tap("Account_log_out").DoubleTap("Confirm").Tap("OK");
            // The name and the account are unchanged, so the failed save kept the player logged
            // in, even with Confirm tapped twice.
            Assert.Equal(
                (Checkpoints.PlayerName, false),
                (Player.UserName, AccountManager.Instance.isGuestLogin)
            );

            server.Behave();
            game.Tap("Account_log_out").Tap("Confirm").Tap("Login_Guest", 60).EnterWorld();

            // The account has a game of its own by now, so the new guest cannot take it.
            game.Tap("Settings button").Tap("Account_link");
            game.SubmitAccount("Juniper", Password, "SignIn_Submit")
                .Until("Account_not_linked")
                .Tap("OK");
            Assert.True(AccountManager.Instance.isGuestLogin);

            // Saving fails again, but this time the player is a guest, and the game must still
            // quit to change its language.
            server.On("/user-info", FickleServer.HangsUp);
            game.Tap("Settings_options").Tap("Settings_language").Tap("Language_14");
            game.Tap("Settings_apply").Tap("Confirm").Until(() => Application.HasQuit);
        });

    /// <summary>The tiles read "Map. 3", "Rank. 10" and "Rank. 1000", whatever the player had done.</summary>
    [Fact]
    public void The_account_shows_the_worlds_reached_and_the_place_that_the_arena_gives() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data => data.OtherData.ShowBattleBtn = false);
            game.Tap("Profile").Until("1 of 5");
            // Two tiles show a place, and with the arena shut neither has one to give.
            Assert.Equal(2, game.Texts.Count(text => text == "Unranked"));
            game.Tap("Close").UntilGone("Account_link");

            DataRuntimeManager.Instance.OtherData.ShowBattleBtn = true;
            int? place = null;
            AccountManager.Instance.GetPvPLeaderboardDatas(
                null,
                board => place = board.PlayerInfo.Info.rank + 1
            );
            game.Until(() => place is not null);
            // Built only after the place is known, since a null would leave the number out. The
            // anchors keep a place of 1 from matching "21st".
            var words = new System.Text.RegularExpressions.Regex($"^{place}(st|nd|rd|th)$");
            game.Tap("Profile").Until(() => game.Texts.Count(words.IsMatch) == 2);
        });

    [Fact]
    public void Only_a_page_with_an_address_is_opened_and_a_reward_shows_over_the_settings() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            List<string> opened = [];
            Device.UrlOpened += opened.Add;
            DeviceServices.Settings = DeviceServices.Settings with
            {
                ChatUrl = "https://example.org/chat",
            };

            game.Tap("Settings button").Tap("Settings_options").Tap("Settings_news").Until("Toast");
            game.Tap("Settings_chat");
            // The full list is compared, so it also shows that the news button, which has no
            // address, opened nothing.
            Assert.Equal(["https://example.org/chat"], opened);

            GuiManager.Current.collectionPopup.Show(
                CollectRewardPopUptype.other,
                RewardLine.Coins(1)
            );
            // The reward has to be reachable above the settings, and the next tap shows that they
            // are still open beneath it.
            game.TakeRewards().Tap("Settings_privacy").Until("Standin_privacy");
        });
}

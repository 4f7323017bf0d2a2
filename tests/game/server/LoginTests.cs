/*
 * Follows accounts through guest play, linking, sign-in, logout and failure, by driving the login
 * screens against a test server. Most of the work goes through AccountRig, which wraps a running
 * game: Answer waits for a callback's value, while SignIn and Link fill in the forms. Tests that
 * need saved state to outlive the game launch one Playthrough several times, since its data folder
 * carries over. Describe turns a save into text so that two devices can be compared, and
 * RevokingApple takes the place of Apple's sign-in.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vexlor.API;
using Vexlor.Server;

namespace Vexlor.Game.Tests;

public class LoginTests
{
    [Fact]
    public async Task A_guest_who_links_and_logs_out_finds_the_same_game_on_a_second_device()
    {
        // Two playthroughs have separate data folders and so act as two devices. What the second
        // one finds must have come through the server, whose own folder sits inside the first's
        // and is therefore left out of the disk search at the end.
        using var first = new Playthrough(AccountRig.EmptyStage);
        using var second = new Playthrough(AccountRig.EmptyStage);
        await using var server = await GameServer.StartAsync(
            new() { DataFolder = Path.Combine(first.DataFolder, "server") }
        );
        var address = server.Address;
        string saved = "";
        string[] secrets = [];

        first.Launch(game =>
        {
            // The name, the finished intro map and the position are changed so that the save
            // differs from a new game in the user, world and transform records, the three that
            // Describe writes.
            var rig = new AccountRig(game, address).AsGuest();
            rig.Data.UserData.UserName = "Mira";
            rig.Data.WorldData.world[0].completeIntroMap = true;
            rig.Data.TransformData.worldPos = new(4, 0, 9);

            Assert.True(rig.Link("mira", "SignIn_Create"));
            // Background work has to end before the save is described and the ids are read, or
            // later changes would make the comparison fail.
            game.Until(() => !Background.IsBusy).Wait(1);
            saved = Describe(rig.Data);
            secrets =
            [
                AccountRig.Password,
                rig.Account.m_userID,
                rig.Account.m_id,
                UserAPI.customID,
                SecureStore.Get("GooleUserIdKey")!,
            ];
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Concat(rig.Logged)));

            // A guest login after signing out must begin another game, not pick up the linked one.
            rig.Account.OnSignOut(onsignoutFormConnectGG: false);
            Assert.NotEqual("Mira", rig.AsGuest().Data.UserData.UserName);
        });

        second.Launch(game =>
        {
            var rig = new AccountRig(game, address);
            // The account was linked as "mira" and is entered here as "Mira", so this also
            // requires that sign-in ignores the case of the name.
            Assert.True(rig.SignIn("Mira", "SignIn_Submit", inGame: false));
            Assert.Equal((true, false), (rig.Account.haveData, rig.Account.isOldDevice));
            Assert.Equal(saved, Describe(rig.Load(isGuest: false).Data));
            // The second device's own ids join the list, because its disk is the one searched
            // below.
            secrets = [.. secrets, rig.Account.m_userID, rig.Account.m_id];
        });

        // Launching the same device again must log in from what it stored: the callback for having
        // no quick login fails the test, and the one that takes a bool demands true.
        second.Launch(game =>
        {
            var rig = new AccountRig(game, address);
            rig.Answer<string>(done =>
                rig.Account.Init(done, () => Assert.Fail("No quick login"), Assert.True)
            );
            Assert.Equal(saved, Describe(rig.Load(isGuest: false).Data));
        });

        // Guards the equalities above: two saves that both lacked the player's changes would also
        // be equal.
        Assert.Contains("Mira", saved);
        // Latin1 gives one character for any byte, so binary files can be searched as text too,
        // and a secret stored in plain ASCII would still be found.
        var disk = string.Concat(
            Directory
                .GetFiles(second.DataFolder, "*", SearchOption.AllDirectories)
                .Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, disk));
    }

    [Fact]
    public void A_server_that_fails_at_login_gives_a_message_and_the_next_try_works() =>
        Playthrough.Once(
            game =>
            {
                // The rig is not logged in yet, so an empty m_userID after a fault shows that
                // nothing from the bad reply was kept.
                var rig = new AccountRig(game);
                // The faults range from no usable reply at all, through replies that arrive but
                // hold no account, to an error status. They have to end alike: no code 200, no
                // waiting screen and no user id.
                foreach (
                    var fault in new[]
                    {
                        FickleServer.HangsUp,
                        FickleServer.StaysSilent,
                        FickleServer.SendsBrokenGzip,
                        FickleServer.Answers("<html>Welcome to the hotel</html>"),
                        FickleServer.Answers("""{"data":{}}"""),
                        FickleServer.Answers("""{"data":[1]}"""),
                        FickleServer.Answers("Bad gateway", 502),
                    }
                )
                {
                    rig.Break("/login/", fault);
                    var reply = rig.Answer<APIUtils.PostValueResponse>(
                        rig.Account.PostCreateGuestAccount
                    );

                    Assert.Equal(
                        (false, false, ""),
                        (reply.code == 200, rig.IsWaiting, rig.Account.m_userID)
                    );
                    // The message has to be there to be tapped, and closing it clears the way for
                    // the next round.
                    game.Tap("Server_Okay");
                }

                rig.Recover();
                rig.AsGuest();
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void A_guest_keeps_their_game_when_a_switch_of_account_is_cancelled_or_fails() =>
        Playthrough.Once(
            game =>
            {
                var rig = new AccountRig(game).AsGuest();
                // Kept to show later that neither the cancelled nor the failed switch replaced the
                // guest's token.
                var token = rig.Account.m_userID;
                rig.Data.UserData.UserName = "Mira";

                // The second argument to Answer plays the player's part while the call is pending.
                // A wrong password must leave the form open with its message, and only Close ends
                // the call, through the cancel callback.
                rig.Answer<bool>(
                    done =>
                        rig.Account.OnSignIn(
                            _ => Assert.Fail("Signed in"),
                            () => done(false),
                            isSignInFromIngame: true
                        ),
                    () =>
                        game.SubmitAccount("nobody", "wrong horse", "SignIn_Submit")
                            .Until(() => game.Texts.Any(text => text.Contains("Wrong name")))
                            .Tap("Close")
                );
                // Only the login step fails here. The account "other" is still created, which is
                // why the later try uses SignIn_Submit and not SignIn_Create.
                rig.Server.On("/login/google", FickleServer.Answers("", 500));
                Assert.False(rig.SignIn("other", "SignIn_Create", inGame: true));
                game.Tap("Server_Okay");

                Assert.Equal((token, false), (rig.Account.m_userID, rig.IsWaiting));
                // Loading again reads the guest's game afresh, so the name is checked in what was
                // stored and not just in memory.
                Assert.Equal("Mira", rig.Load(isGuest: true).Data.UserData.UserName);

                rig.Recover();
                Assert.True(rig.SignIn("other", "SignIn_Submit", inGame: true));
                Assert.NotEqual("Mira", rig.Load(isGuest: false).Data.UserData.UserName);
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void Sign_in_with_Apple_gives_a_token_that_logs_in_and_forgets_a_revoked_user() =>
        Playthrough.Once(
            game =>
            {
                var rig = new AccountRig(game);
                rig.SignIn("mira", "SignIn_Create", inGame: false);
                // The account is created first because its m_id serves as the identity token that
                // the Apple double hands out; PostLoginApple can then succeed against the test
                // server.
                SignInServices.Apple = new RevokingApple(rig.Account.m_id);

                rig.Account.m_userID = rig.Answer<string>(done =>
                    new AppleSignInControl().Init(done, () => { })
                );
                Assert.True(
                    rig.Answer<APIUtils.PostValueResponse>(rig.Account.PostLoginApple).Succeeded
                );
                Assert.Equal("apple-user", Preferences.GetString("AppleUserId"));

                // The first Init stored "apple-user", so this one has a user whose state it can
                // ask for. The answer is Revoked, and the stored id must go.
                new AppleSignInControl().Init(_ => { }, () => { });
                Assert.False(Preferences.HasKey("AppleUserId"));
            },
            AccountRig.EmptyStage
        );

    /// <summary>
    /// Runs without EmptyStage, so the game's own splash and scenes load. Its three launches share
    /// one data folder: the first meets an unreachable server, the second plays as a guest and then
    /// signs in, and the third must remember that account.
    /// </summary>
    [Fact]
    public void The_real_splash_survives_a_stopped_server_and_signs_in_after_a_logout()
    {
        using var player = new Playthrough(new() { Server = "http://127.0.0.1:1" });
        // The second Server_Okay shows that a guest login against the dead address brings the
        // message back and doesn't hang.
        player.Launch(game => game.Tap("Server_Okay").Tap("Login_Guest").Until("Server_Okay"));

        player.Options = player.Options with { Server = null };
        player.Launch(game =>
        {
            UntilInWorld(game);
            // Opening the failure panel by hand gives a way back to the login screen from inside
            // the world.
            AccountManager.Instance.loginFailPanel.ShowHide(true);
            game.Tap("LoginFail_Button").Tap("Login_SignIn");
            UntilInWorld(game.SubmitAccount("mira", AccountRig.Password, "SignIn_Create"));
        });
        player.Launch(game =>
        {
            // No login button is tapped in this launch, so reaching the world depends on the
            // stored account.
            UntilInWorld(game);
            Assert.Equal(
                (false, "mira"),
                (AccountManager.Instance.isGuestLogin, AccountManager.Instance.m_username)
            );
        });

        // The gameplay scene can be active while the scene manager is still busy, so both are
        // checked. A full start takes longer than one screen, hence the 60 seconds.
        static void UntilInWorld(Driver game) =>
            game.Until(
                () =>
                    Scenes.Active.Name == SceneNames.Gameplay
                    && !SingletonSceneManager.Instance.IsBusy,
                seconds: 60
            );
    }

    // Play time runs on while the test does.
    static string Describe(DataRuntimeManager data) =>
        Regex.Replace(RecordJson.Write(data.UserData), "\"playtime\":[^,]*", "")
        + RecordJson.Write(data.WorldData.world[0])
        + RecordJson.Write(data.TransformData);

    /// <summary>
    /// Reports any user as revoked, yet still logs in with the token it was given, so one instance
    /// serves both halves of the Apple test.
    /// </summary>
    sealed class RevokingApple(string identityToken) : IAppleSignIn
    {
        /// <summary>
        /// Handlers are dropped, so the game can learn of the revocation only by asking for the
        /// credential state.
        /// </summary>
        public event Action<string> Revoked
        {
            add { }
            remove { }
        }

        public void Update() { }

        public Task<AppleCredentialState> GetCredentialStateAsync(string userId) =>
            Task.FromResult(AppleCredentialState.Revoked);

        public Task<AppleCredential> QuickLoginAsync(string nonce) => LoginAsync(nonce);

        /// <summary>
        /// The user id is fixed, which lets the test look for "apple-user" in the preferences. The
        /// nonce plays no part in the result.
        /// </summary>
        public Task<AppleCredential> LoginAsync(string nonce) =>
            Task.FromResult<AppleCredential>(
                new AppleIdCredential("apple-user", Encoding.UTF8.GetBytes(identityToken), [])
            );
    }
}

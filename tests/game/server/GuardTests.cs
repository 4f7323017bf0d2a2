/*
 * Checks the guards around play: how versions are ordered, which server addresses are accepted,
 * and the offline and update screens. The first two tests call the code directly, while the other
 * two build a bare account stage and work the screens by taps.
 */
namespace Vexlor.Game.Tests;

public class GuardTests
{
    /// <summary>
    /// Parts are compared as numbers, so 1.0.10 is above 1.0.9, and a missing part counts as zero.
    /// A version that can't be read, such as 2.0-beta, gives 0, so it forces no update.
    /// </summary>
    [Theory]
    [InlineData("1.0.9", "1.0.10", -1)]
    [InlineData("1.1", "1.1.0", 0)]
    [InlineData("1.1", "1.1.1", -1)]
    [InlineData("2.0.0", "1.9.9", 1)]
    [InlineData("1.0.0", "2.0-beta", 0)]
    public void Versions_compare_as_numbers(string current, string latest, int order) =>
        Assert.Equal(order, ForceUpdate.CompareVersions(current, latest));

    [Theory]
    [InlineData("http://example.org")]
    [InlineData("example.org")]
    [InlineData("file:///tmp")]
    public void A_server_elsewhere_must_be_https(string address) =>
        Assert.Throws<ArgumentException>(() => new ServerSettings(address));

    [Fact]
    public void The_offline_screen_stays_until_it_is_closed_with_the_connection_back() =>
        Playthrough.Once(
            game =>
            {
                AccountStage.Build(game, new ServerSettings("http://127.0.0.1:1"));
                Assert.False(game.Wait(3).Sees("Offline_Check"));

                // False overrides the connection state, so the first tap must leave the screen up;
                // null lifts the override.
                Reachability.Forced = false;
                Assert.True(game.Tap("Offline_Check").Sees("Offline_Check"));
                Reachability.Forced = null;
                game.Wait(3).Tap("Offline_Check").UntilGone("Offline_Check");
            },
            AccountRig.EmptyStage
        );

    [Fact]
    public void An_outdated_game_stops_and_sends_the_player_to_its_store_page() =>
        Playthrough.Once(
            game =>
            {
                AccountStage.Build(game, new ServerSettings("http://127.0.0.1:1"));
                var opened = "";
                Device.UrlOpened += url => opened = url;
                FirebaseManager.Instance.versionLatest = "99.0";

                ForceUpdate.Template.Instantiate().InitForceUpdate();
                Assert.Equal(0, Time.Scale);

                game.Tap("Update_Button").Until(() => Application.HasQuit);
                // The store opens before the game quits.
                Assert.Equal($"market://details?id={Application.Identifier}", opened);
            },
            AccountRig.EmptyStage
        );
}

using System.Text;
using Orvane;
using Vexlor.Standins;

namespace Vexlor.Game.Tests;

public class AnalyticsTests
{
    static FirebaseManager Analytics => FirebaseManager.Instance;

    [Fact]
    public void Launches_count_sessions_and_days_and_a_broken_record_is_begun_again()
    {
        using var player = new Playthrough();
        // Both variables are filled by Launch and hold only the latest launch's results.
        List<string> events = [];
        (int Days, int Retention) counted = default;

        Launch();
        Assert.Equal(
            [
                "First_Open_Detail",
                "Session_Start_Detail",
                "Session_Start",
                "Days_Played",
                "DRX_CP00",
            ],
            events[1..6]
        );

        // A second launch on the same day is a new session but not a new day, so Days_Played must
        // be missing.
        Launch();
        Assert.Equal(
            ["Session_Start_Detail", "Session_Start"],
            events.Where(name => name.Contains("Session") || name.Contains("Days"))
        );

        player.After(TimeSpan.FromDays(10));
        Launch();
        // The game was played on 2 days, and the later one is 10 days after the first.
        Assert.Equal((2, 10), counted);

        player.Launch(game =>
        {
            Preferences.SetString("Firebase_checkpoint_event", "{broken");
            game.UntilStarted();
            // Three launches came before, so a count of 1 shows that the unreadable record was
            // replaced and not continued.
            Assert.Equal(1, Analytics.firebaseCached.sessionCount);
        });

        void Launch() =>
            player.Launch(game =>
            {
                events.Clear();
                ((LocalAnalytics)DeviceServices.Analytics).Logged += (name, _) => events.Add(name);
                game.UntilStarted();
                counted = (Analytics.firebaseCached.dayPlay, Analytics.firebaseCached.dayRetention);
            });
    }

    [Fact]
    public void A_missing_or_malformed_remote_value_leaves_the_games_own() =>
        Playthrough.Once(game =>
        {
            var values = ((LocalRemoteConfig)DeviceServices.RemoteConfig).Values;
            // The values fail in different ways: one is missing, one is a word, and others have
            // the wrong form or number of parts.
            values.Remove("cappingTimeOfferIAP");
            values["limitUpgradeMonsterbyAds"] = "many";
            values["showInterWinTrainer"] = "3,2";
            values["bonusCatchRateMonster"] = "5,10";
            values["user_reward1_offer"] = "3,4,5,6,7,8,9,10";
            values["questShowLevelUpMonsterByAds"] = "2.9";
            game.UntilStarted();

            bool wentOn = false;
            AdsController.Instance.OfferInter(InterOccasion.WinTrainer, () => wentOn = true);

            // The malformed advert rule must not hold up the game; the offer still calls back.
            Assert.True(wentOn);
            Assert.Equal(
                (360f, 120, 0, 2),
                (
                    Analytics.cappingTimeOfferIAP,
                    Analytics.UpgradeByAdsLevelLimit,
                    Analytics.eventFirstCatchRate,
                    Analytics.questShowLevelUpMonsterByAds
                )
            );
            // Eight numbers were sent and seven are kept, so the 10 is dropped.
            Assert.Equal(new(3, 4, 5, 6, 7, 8, 9), Analytics.userReward1Offer);
        });

    [Fact]
    public void Revenue_is_net_of_the_fee_and_of_the_countrys_tax_once_that_is_known() =>
        Playthrough.Once(game =>
        {
            game.UntilStarted();
            // With no country known only the fee comes off: 4.99 × 0.85 = 4.2415.
            Assert.Equal("4.2415", IapAppsFlyerAnalyticsObj.GetAppsflyerRevenue(4.99m));
            game.Until(() => UtilityObject.Instance.Data == new IAPTrackingData("US", true));
            // An error status with a readable body, an empty country and a page that isn't JSON
            // must all leave the known country in place.
            foreach (
                var (kind, status, body) in new[]
                {
                    (HttpResultKind.ProtocolError, 500, """{"country_code":"VN"}"""),
                    (HttpResultKind.Success, 200, """{"country_code":""}"""),
                    (HttpResultKind.Success, 200, "<html>Not here</html>"),
                }
            )
                UtilityObject.Instance.Receive(new(kind, status, Encoding.UTF8.GetBytes(body)));
            Assert.Equal(new IAPTrackingData("US", true), UtilityObject.Instance.Data);

            UtilityObject.Instance.UpdatePlayerCountry("VN");
            // The tax for VN brings the share taken to 0.235, against 0.15 for the fee alone.
            Assert.Equal(0.235f, Utility.GetTaxAndFee(), 5);
            Assert.Equal(
                "https://example.org",
                Utility.DecryptString(
                    Utility.EncryptString("https://example.org", "1Abcd"),
                    "1Abcd"
                )
            );
        });
}

using Vexlor.Standins;

namespace Vexlor.Game.Tests;

public class AdvertTests
{
    const string Panel = "Advert stand-in";

    static AdsController Ads => AdsController.Instance;

    static LocalAdverts Service => (LocalAdverts)DeviceServices.Mediation;

    [Fact]
    public void A_reward_is_paid_once_and_only_for_an_advert_watched_to_its_end() =>
        Playthrough.Once(game =>
        {
            int paid = 0;
            game.UntilStarted();

            Ads.ShowReward(() => paid++, "test");
            // Closing the panel early must pay nothing and set the clock running again.
            game.Until(Panel).Tap("Close").UntilGone(Panel).Wait(1);
            Assert.Equal((0, 1f), (paid, Time.Scale));

            // In one case the advert can't be displayed and in the other the service throws.
            // Neither may pay the player or break the calls that follow.
            foreach (var fault in new[] { AdvertFault.CannotDisplay, AdvertFault.Throws })
            {
                Service.Fault = fault;
                Ads.ShowReward(() => paid++, "test");
                game.Wait(1);
            }
            Assert.Equal(0, paid);

            // This advert was loaded before the service ran dry, and is its last.
            Service.Fault = AdvertFault.NoFill;
            Ads.ShowReward(() => paid++, "test");
            // Nobody taps Close this time, so the advert runs to its end and pays.
            game.Until(Panel).UntilGone(Panel).Wait(1);
            Assert.Equal(1, paid);

            Ads.ShowReward(() => paid++, "test");
            // With nothing left to show, the player gets a message in place of an endless wait,
            // and the count stays at 1.
            game.Until("No advert is ready. Try again in a moment.", seconds: 5);
            Assert.Equal(1, paid);
            Assert.False(game.Sees("Waiting"));
        });

    [Fact]
    public void The_game_goes_on_at_its_speed_when_an_advert_opens_over_another() =>
        Playthrough.Once(game =>
        {
            game.UntilStarted();
            // A speed other than 1 tells restoring the old value apart from resetting to normal.
            Time.Scale = 2;
            Ads.ShowReward(() => { }, "test");
            game.Until(Panel).Wait(1);

            // One that greets a player coming back, over the first; the first ends sooner.
            DeviceServices.AppOpenAds.Load("open-test", _ => { });
            DeviceServices.AppOpenAds.Show();
            game.Wait(0.5f);
            Assert.Equal(0f, Time.Scale);
            // The panel is gone only when both adverts have ended; the speed must then be 2, not
            // the 0 that the second advert found when it opened.
            game.UntilGone(Panel).Wait(1);

            Assert.Equal(2f, Time.Scale);
        });

    [Fact]
    public void Interstitials_follow_their_rule_and_the_game_goes_on_either_way() =>
        Playthrough.Once(game =>
        {
            game.UntilStarted().Wait(2);
            var quest = DataRuntimeManager.Instance.UserData.userQuest;
            int startingQuest = quest.currentMainQuestID;
            // One character stands for one win: A if an advert showed, a dot if not. At main quest
            // 4 none may appear.
            Assert.Equal("....", Wins(4, mainQuest: 4));

            DataRuntimeManager.Instance.OtherData.CountWinBattleTrainer = 0;
            // The win count starts again from 0, and the fourth win brings the advert. The three
            // after it are too soon for another, but after 300 seconds the very next win shows
            // one.
            Assert.Equal("...A...", Wins(7, mainQuest: 5));
            game.Wait(300);
            Assert.Equal("A..", Wins(3, mainQuest: 5));

            string Wins(int count, int mainQuest) =>
                string.Concat(
                    Enumerable
                        .Range(0, count)
                        .Select(_ =>
                        {
                            bool wentOn = false;
                            // The quest is changed only while the offer is made, then put back so
                            // that the rest of the game runs on its real quest.
                            quest.currentMainQuestID = mainQuest;
                            Ads.OfferInter(InterOccasion.WinTrainer, () => wentOn = true);
                            quest.currentMainQuestID = startingQuest;
                            char seen = game.Sees(Panel) ? 'A' : '.';
                            game.Until(() => wentOn, seconds: 5).Frames(2);
                            return seen;
                        })
                );
        });

    [Fact]
    public void A_returning_player_gets_the_last_tiers_advert_until_it_is_four_hours_old() =>
        Playthrough.Once(game =>
        {
            ((LocalAppOpenAds)DeviceServices.AppOpenAds).EmptyUnits.UnionWith(
                DeviceServices.Settings.OpenAdIDs[..2]
            );
            game.UntilStarted();

            // The two absences fall on either side of the limit, at 3.9 and 4.1 hours.
            Assert.True(ReturnAfter(hours: 3.9));
            game.UntilGone(Panel);
            Assert.False(ReturnAfter(hours: 4.1));

            bool ReturnAfter(double hours)
            {
                // The clock is moved while the game is paused, so resuming sees the whole absence
                // at once.
                Application.SetPaused(true);
                game.SkipTime(TimeSpan.FromHours(hours));
                Application.SetPaused(false);
                return game.Sees(Panel);
            }
        });

    [Fact]
    public void The_game_starts_without_adverts_when_analytics_never_becomes_ready() =>
        Playthrough.Once(game =>
        {
            ((LocalAnalytics)DeviceServices.Analytics).Status = DependencyStatus.Unavailable;
            // The status was set beforehand, so the start itself must cope with it.
            game.UntilStarted();
            Assert.False(Ads.maxInstances.IsInterstitialReady());
        });
}

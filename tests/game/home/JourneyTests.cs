/*
 * Checks the Journey screen's calendar, quests and achievements, and the games menu, chiefly by
 * tapping through a running game and then reading the player's data. Playthrough hands a test its
 * Driver, whose chained calls run in order, so a tap counts only on the screen that the calls
 * before it have opened. Two tests launch twice on one Playthrough and call SaveProgress before
 * the first launch ends, so that the second shows what was kept. Time is moved with SkipTime, and
 * FickleServer answers for the server where a test needs a failure or a chosen reply.
 */
using System.Text.RegularExpressions;
using static Vexlor.Game.Home.DailyRewardItemUI.DailyRewardItemStatus;

namespace Vexlor.Game.Tests;

public class JourneyTests
{
    /// <summary>
    /// Read anew at each use, so that a test which launches twice is not left holding the first
    /// launch's data.
    /// </summary>
    static DataRuntimeManager Data => DataRuntimeManager.Instance;

    static UserDataRuntime Player => Data.UserData;

    static DailyRewardDataRuntime Calendar => Data.DailyData.dailyRewardDataRuntime;

    /// <summary>
    /// Days count from zero: after 6 claims the next is day 6, the last of the first week, and
    /// after 7 the week starts at 7. After 28 it stays at 21, so that a finished round still shows
    /// its last seven days.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0, CanClaim)]
    [InlineData(6, false, 0, 6, CanClaim)]
    [InlineData(6, false, 0, 5, Claimed)]
    [InlineData(7, true, 7, 7, CannotClaim)]
    [InlineData(7, false, 7, 8, CannotClaim)]
    [InlineData(28, true, 21, 27, Claimed)]
    public void The_calendar_shows_the_week_of_the_next_claim(
        short claims,
        bool claimedToday,
        int weekStart,
        int day,
        DailyRewardItemUI.DailyRewardItemStatus status
    )
    {
        var record = new DailyRewardDataRuntime
        {
            reciveCount = claims,
            hasClaimedRewardToday = claimedToday,
        };

        Assert.Equal(
            (weekStart, status),
            (CalendarRules.WeekStart(record), CalendarRules.StatusOf(day, record))
        );
    }

    /// <summary>The lesson lit the Achievements tab with no word, its hand turned across the Story tab and its "!".</summary>
    [Fact]
    public void The_lessons_hand_on_the_achievements_tab_keeps_off_the_story_tab_and_says_why() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player => player.OtherData.tutDailyAndAchivement = true);
            // Tapping the first focus pays a reward, and only once that is taken does the lesson
            // move on to the Achievements tab.
            game.Tap("Menu_Journey").Wait(1).Tap(TutBase.FocusName).TakeRewards().Wait(1);
            var lesson = GuiManager.Current.tutBase;
            Assert.Equal("Journey_achievements", lesson.targetButton?.Name);
            Assert.True(game.Sees("Tut_journey_achievements"));
            var story = UiQuery
                .Visible<Button>(tab => tab.Name == "Journey_story")
                .Single()
                .ScreenRect;
            Assert.False(
                lesson.hand.ScreenRect.Overlaps(story),
                $"The hand at {lesson.hand.ScreenRect} lies over the Story tab at {story}."
            );
        });

    [Fact]
    public void A_calendar_day_pays_once_and_the_next_opens_once_however_the_new_day_is_noticed()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            var (food, coins) = (Player.Food, Player.Coin);
            // Day 1 pays 150 food and Day 2 pays coins. The double tap and the later tap on Day 1
            // must add no more food, and unchanged coins show that Day 2 is still shut.
            game.Tap("Menu_Journey").DoubleTap("Day 1").TakeRewards().Tap("Day 1").Tap("Day 2");
            Assert.Equal((food + 150, coins), (Player.Food, Player.Coin));

            // Midnight passes with the game open, and the quests' page is the first to hear of it.
            DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.TalkNpc);
            game.SkipTime(TimeSpan.FromDays(1)).Tap("Journey_quests").Wait(1);
            // The talk counted before midnight has to be gone, which shows that the quests' page
            // itself began the new day.
            Assert.All(
                DailyQuestUIData.All(),
                quest => Assert.Equal(0, quest.dataRuntime.completion)
            );
            // The day has already turned on another page, and the calendar must still open Day 2
            // for it.
            game.Tap("Journey_calendar").Tap("Day 2").TakeRewards();
            Assert.Equal(coins + 200, Player.Coin);
            Data.SaveProgress();
        });
        playthrough.Launch(game =>
        {
            // Day 2 was claimed on this same day, so tapping Day 3 must leave the count at 2, as
            // it was saved.
            game.EnterWorld().Tap("Menu_Journey").Tap("Day 3").Wait(1);
            Assert.Equal(2, Calendar.reciveCount);
        });
    }

    [Fact]
    public void Milestones_pay_once_in_each_round() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            int monsters = Player.UnlockedMonstersCount;
            // With 27 claims Gift 3 is due but Gift 28 is not: it opens only when Day 28 has been
            // claimed. The two monsters checked below are the sum of all three payments.
            Calendar.reciveCount = 27;
            game.Tap("Menu_Journey").DoubleTap("Gift 3").TakeRewards();
            Assert.False(game.CanTap("Gift 3") || game.CanTap("Gift 28"));
            game.Tap("Day 28").TakeRewards().Tap("Gift 28").TakeRewards();
            Assert.Equal(monsters + 2, Player.UnlockedMonstersCount);

            // The countdown, left to run out, starts the next round by itself.
            var untilMidnight = Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow;
            // Reopening with six seconds left lets the countdown end on screen. After 28 claims
            // the week shown starts at Day 22, so that day's going is the sign that the count fell
            // to 0 and the first week is back.
            game.Tap("Back")
                .SkipTime(untilMidnight - TimeSpan.FromSeconds(6))
                .Tap("Menu_Journey")
                .Until("Day 22")
                .UntilGone("Day 22", 15);
            Assert.Equal(0, Calendar.reciveCount);
            Assert.DoesNotContain(true, Data.DailyAchievementData.dailyAchievementDataRuntime);
        });

    [Fact]
    public void Daily_claims_feed_the_week_and_the_red_dot_lasts_until_every_list_is_empty() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().Tap("Menu_Journey");
            // A count of 99 is meant to carry each quest past its goal, so that all the open ones
            // can be claimed together.
            foreach (var type in Enum.GetValues<DailyQuestType>())
                DailyQuestHandle.OnPerformDailyQuest(type, 99);
            // The minigames and fishing are not open, so neither are their quests.
            var quests = DataConfigManager
                .Instance.DailyQuestDataConfigs.Where(quest =>
                    quest.type is not (DailyQuestType.PlayMinigame or DailyQuestType.Fishing)
                )
                .Select(quest => quest.questConfigs)
                .ToList();
            // Worked out before the claim, because Player.Coin is read here and the payment would
            // otherwise be counted twice.
            int coins =
                Player.Coin
                + quests
                    .Where(quest => quest.rewardType == AssetsSO.BagAssetType.Coin)
                    .Sum(quest => quest.rewardAmmountOrExpired);

            // One double tap has to pay all the finished quests and none of them twice: the coins
            // match the sum, and the week's first quest rises by one for each quest claimed.
            game.Tap("Journey_quests").DoubleTap("Claim").TakeRewards();
            Assert.Equal(coins, Player.Coin);
            Assert.Equal(quests.Count, new WeeklyQuestUIData(0).dataRuntime.completion);

            // Each gift has its page, apples and diamonds as well as a box.
            foreach (int gift in new[] { 2, 4, 6, 8 })
                game.Tap($"Gift {gift}").TakeRewards();
            // The day's list is empty by now, but the week's still holds rewards, so the dot must
            // stay.
            Assert.True(Data.OtherData.NotifyDailyQuest);
            game.Tap("Quests_this_week").Wait(1);
            // The inner tap runs first, being part of the outer one's argument. If the claim
            // brings up a reward, Continue closes it; if not, tapping the tab already open does no
            // more than fill the step. The loop ends when no Claim is left.
            while (game.Sees("Claim"))
                game.Tap(
                        game.Tap("Claim").Wait(1).Sees("Continue") ? "Continue" : "Quests_this_week"
                    )
                    .Wait(1);
            Assert.False(Data.OtherData.NotifyDailyQuest);

            // A new day must leave the week's count alone. Seven days more reach another week
            // whatever the weekday, and clear it.
            game.Tap("Quests_today").SkipTime(TimeSpan.FromDays(1)).Tap("Quests_this_week").Wait(1);
            Assert.Equal(quests.Count, new WeeklyQuestUIData(0).dataRuntime.completion);
            game.Tap("Quests_today").SkipTime(TimeSpan.FromDays(7)).Tap("Quests_this_week").Wait(1);
            Assert.Equal(0, new WeeklyQuestUIData(0).dataRuntime.completion);
        });

    /// <summary>"Playtime: Play 2 minigames" was offered while every minigame said "Coming soon".</summary>
    [Fact]
    public void A_daily_quest_is_offered_once_it_can_be_done_and_keeps_its_count() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: data =>
                (data.OtherData.ShowBattleBtn, data.OtherData.TutFusion) = (false, true)
            );
            // Done while its quest is still withheld; the last check of this test expects this one
            // play to have been counted.
            DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.PlayMinigame);
            game.Tap("Menu_Journey").Tap("Journey_quests").Until("Good Morning!");
            Assert.False(game.Sees("Playtime"));
            // Of 11 quests, four are held back: arena, fusion, minigames and fishing. The steps
            // below open the first three, which leaves 11 - 1.
            Assert.Equal(11 - 4, DailyRows());

            // The arena and fusion open with the story, and digging with a build that has it and the first badge.
            (Data.OtherData.ShowBattleBtn, Data.OtherData.TutFusion) = (true, false);
            // An empty scene is enough, since the test needs the name registered and does not go
            // into the game.
            Scenes.Register(SceneNames.Digging, _ => { });
            Player.Bag.AddBadges(0);
            game.Tap("Journey_story").Tap("Journey_quests").Until("Playtime");
            Assert.Equal(11 - 1, DailyRows());
            Assert.Equal(1, new DailyQuestUIData(3).dataRuntime.completion);
        });

    static int DailyRows() =>
        GuiManager.Current.JourneyScreen.Object.GetInChildren<DailyQuestTab>()!.GetItemCount();

    [Fact]
    public void A_row_claims_one_tier_and_the_hub_claims_the_rest_for_good()
    {
        const int Digging = 8;
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            // Far beyond the goals, so that every tier is due at once and a single claim can be
            // told from claiming them all.
            AchievementHandler.OnPerformAchievementQuest(AchievementType.DigSlot, 1_000_000);
            game.Tap("Menu_Journey").Tap("Journey_achievements").DoubleTap("Claim").TakeRewards();
            Assert.Equal(1, new AchievementQuestUIData(Digging).dataRuntime.reciveReward);
            AssertNoCountPastItsGoal(game, oneAtItsGoal: true);

            game.DoubleTap("Claim_all").TakeRewards();
            Assert.False(Data.OtherData.NotifyAchievement);
            // A further tap finds nothing and has to say so, not pay again.
            game.Tap("Claim_all").Until(DataConfigManager.Instance.GetLocalize("Nothing_to_claim"));
            AssertNoCountPastItsGoal(game);
            Data.SaveProgress();
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld();
            var digging = new AchievementQuestUIData(Digging);
            // The number of tiers taken equals the number there are, so both kinds of claim came
            // through the save.
            Assert.Equal(digging.dataConfig.questConfigs.Length, digging.dataRuntime.reciveReward);
        });
    }

    /// <summary>A row's count stops at its goal, however far past it the player has gone.</summary>
    static void AssertNoCountPastItsGoal(Driver game, bool oneAtItsGoal = false)
    {
        // Keeps only texts that are wholly a count, such as "3/10", and leaves out longer
        // sentences that contain one.
        var counts = game
            .Texts.Select(text => Regex.Match(text, @"^(\d+)/(\d+)$"))
            .Where(count => count.Success)
            .Select(count =>
                (Done: int.Parse(count.Groups[1].Value), Goal: int.Parse(count.Groups[2].Value))
            )
            .ToList();
        Assert.All(
            counts,
            count => Assert.True(count.Done <= count.Goal, $"{count.Done}/{count.Goal}")
        );
        // Assert.All passes on an empty list, so a caller that knows of a finished row asks for
        // one at its goal, to prove that counts were seen at all.
        Assert.True(!oneAtItsGoal || counts.Exists(count => count.Done == count.Goal));
    }

    [Fact]
    public void Free_plays_refill_once_for_each_wait_and_badges_open_the_games() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var plays = Data.MinigameData.sortGameDataRuntime.participate;
            plays.freeLeftCount = 2;
            plays.SetTimeCanParticipateFreeAddFiveMin(RealTimeCounter.Now);
            Player.Bag.AddBadges(0);

            // Both scenes exist, so the single badge is all that can keep the race shut while
            // digging is open.
            Scenes.Register(SceneNames.Digging, _ => { });
            Scenes.Register(SceneNames.MonsterRace, _ => { });

            // At five minutes a play, 11 minutes turn 2 into 4 with one minute over. That minute
            // must be kept: the 4 minutes skipped later complete the next wait only together with
            // it, and give 5.
            game.SkipTime(TimeSpan.FromMinutes(11)).Tap("Menu_Games").Wait(3);
            Assert.Equal(4, plays.freeLeftCount);
            Assert.Equal((true, false), (game.CanTap("Play dig"), game.CanTap("Play race")));

            // The games that this build lacks say so, and say it again when tapped, badge or no badge.
            Assert.All(
                ["rps", "sort", "skate"],
                row => Assert.True(game.CanTap($"Soon {row}"), row)
            );
            game.Tap("Soon skate").Until("Coming soon").Tap("OK");
            game.SkipTime(TimeSpan.FromMinutes(4)).Wait(3).Tap("Back").Tap("Menu_Games").Wait(3);
            Assert.Equal(5, plays.freeLeftCount);
        });

    [Fact]
    public void A_countdown_outlasts_a_lost_server_and_asks_once_a_second_for_a_time_that_has_passed() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var server = FickleServer.Intercept();
            server.On("/daily", FickleServer.HangsUp);
            game.Tap("Menu_Journey").Until("Server_TryAgain");

            // The reply repeats the date the game already has, so only its time of -5 seconds is
            // out of date and no new day begins.
            string today = Data.OtherData.curDayTime;
            server.On(
                "/daily",
                FickleServer.Answers(
                    $$$"""{"data":{"downTimeSeconds":-5,"currentDate":"{{{today}}}"}}"""
                )
            );
            server.Requests.Clear();
            game.Tap("Server_TryAgain").Wait(5);

            // One request a second makes about five in this wait. Asking on every frame would go
            // far over 6, and giving up would stay under 3.
            Assert.InRange(server.Requests.Count(request => request.Path.Contains("/daily")), 3, 6);
            game.Tap("Day 1").TakeRewards();
        });

    [Fact]
    public void The_reset_countdown_keeps_to_the_clock_however_fast_the_world_runs() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            game.Press(Key.PageUp);
            Assert.Equal(3, Time.Scale);
            game.Tap("Menu_Journey").Until(() => SecondsToReset(game) is not null);

            var before = SecondsToReset(game)!.Value;
            game.Wait(6);
            // At triple speed a countdown tied to the world's time would lose about 18 seconds
            // here, not 6.
            Assert.InRange(before - SecondsToReset(game)!.Value, 5, 7);
        });

    /// <summary>
    /// Gives null until a countdown is on screen, which callers wait out first. "Resets in 1:02:03"
    /// gives 3600 + 120 + 3 = 3723.
    /// </summary>
    static int? SecondsToReset(Driver game)
    {
        foreach (var text in game.Texts)
        {
            var time = Regex.Match(text, @"(\d+):(\d\d):(\d\d)$");
            if (text.StartsWith("Resets in") && time.Success)
                return int.Parse(time.Groups[1].Value) * 3600
                    + int.Parse(time.Groups[2].Value) * 60
                    + int.Parse(time.Groups[3].Value);
        }
        return null;
    }
}

/*
 * Runs the live data managers against a local server on an empty stage and checks the rules they
 * apply while a game is open, from daily resets and currency totals to monsters, unknown ids,
 * offers and luck. Each test goes through Play and calls OpenGame first, since that creates the
 * managers, logs in and loads the records. The tests then change the profile directly and read the
 * result back.
 */
using static Vexlor.Game.Tests.DataStage;

namespace Vexlor.Game.Tests;

public class RunningRecordTests
{
    [Fact]
    public void The_servers_new_day_rearms_the_login_reward_and_only_a_new_week_clears_the_weekly_quests() =>
        Play(game =>
        {
            game.OpenGame();
            var (daily, weekly, claimed) = (0, 0, false);
            // Marks the first daily and weekly quest and the login reward as done, moves the
            // clock, then reads them back after a second in which the reset can arrive. A value
            // still set was kept by the check.
            void DoEverythingThenCheckAfter(int days)
            {
                Manager.UserDailyQuestDataRuntime.GetDailyQuestCompleteDataRuntime(0).completion =
                    1;
                Manager.UserWeeklyQuestDataRuntime.GetWeeklyQuestCompleteDataRuntime(0).completion =
                    1;
                Manager.DailyData.dailyRewardDataRuntime.hasClaimedRewardToday = true;
                game.SkipTime(TimeSpan.FromDays(days));
                Manager.CheckDailyWeeklyNewDayReset();
                game.Wait(1);
                daily = Manager
                    .UserDailyQuestDataRuntime.GetDailyQuestCompleteDataRuntime(0)
                    .completion;
                weekly = Manager
                    .UserWeeklyQuestDataRuntime.GetWeeklyQuestCompleteDataRuntime(0)
                    .completion;
                claimed = Manager.DailyData.dailyRewardDataRuntime.hasClaimedRewardToday;
            }

            // The run starts on a Tuesday.
            DoEverythingThenCheckAfter(days: 0);
            // The first check after opening counts as a new day and a new week, so even 0 days
            // clears all three; the next check on the same day clears nothing.
            Assert.Equal((0, 0, false), (daily, weekly, claimed));
            DoEverythingThenCheckAfter(days: 0);
            Assert.Equal((1, 1, true), (daily, weekly, claimed));
            // Tuesday and 5 days is Sunday, still the same week; one day more is Monday, which
            // clears the weekly quest too.
            DoEverythingThenCheckAfter(days: 5);
            Assert.Equal((0, 1, false), (daily, weekly, claimed));
            DoEverythingThenCheckAfter(days: 1);
            Assert.Equal((0, 0, false), (daily, weekly, claimed));
        });

    [Fact]
    public void Currencies_keep_totals_and_advance_achievements() =>
        Play(game =>
        {
            game.OpenGame();
            var changes = new List<int>();
            DataRuntimeManager.coinChangedCallback += changes.Add;

            Profile.AddCoin(100, "");
            Profile.AddCoin(-30, "");
            // Coin is the balance, 100 - 30 = 70, while coinOut keeps its sign; the spending
            // achievement counts the same 30 as positive.
            Assert.Equal((70, 100, -30), (Profile.Coin, Profile.coinIn, Profile.coinOut));
            Assert.Equal([100, -30], changes);
            Assert.Equal(
                (100, 30),
                (Progress(AchievementType.CollectCoin), Progress(AchievementType.SpendCoin))
            );

            Assert.False(Manager.OtherData.NotifyAchievement);
            Profile.AddCoin(10_000_000, "");
            Assert.True(Manager.OtherData.NotifyAchievement);

            static int Progress(AchievementType type) =>
                AchievementHandler.GetAchievementDataRuntime(type)[0].completion;
        });

    [Fact]
    public void Monsters_get_ids_that_are_never_reused_and_the_follower_is_replaced() =>
        Play(game =>
        {
            game.OpenGame();
            foreach (var level in (int[])[5, 30, 10])
                Profile.AddMonster(SpeciesIds.GrassStarter, level, 0);
            // An unknown species gives null and uses up no id: the three before it got 20 to 22,
            // and the next one added gets 23.
            Assert.Null(Profile.AddMonster(999, 0, 0));
            Assert.Equal("30,10,05", Profile.GetAllMonsterLevel());

            Profile.CurrentMonsterFollow = 21;
            Profile.RemoveMonster(21);
            Profile.AddMonster(SpeciesIds.FireStarter, 0, 0, descending: false);

            // Removing the follower hands its place to 22, the level 10 monster and the highest
            // left. With descending: false the list then runs by level, 0, 5, 10.
            Assert.Equal(22, Profile.CurrentMonsterFollow);
            Assert.Equal(
                [23, 20, 22],
                Profile.unlockedMonsters.Select(monster => monster.uniqueID)
            );
        });

    [Fact]
    public void Feeding_stops_at_the_edge_of_an_evolution() =>
        Play(game =>
        {
            game.OpenGame();
            var evolvesAt = DataConfigManager
                .Instance.GetMonsterDataConfig(SpeciesIds.GrassStarter)
                .evol1[0];
            var monster = Profile.AddMonster(SpeciesIds.GrassStarter, evolvesAt - 2, 0)!;

            // The first full bar lifts the monster from two levels below to one below; the second
            // leaves it there, ready to evolve, and UpEvoLevel is what crosses the edge.
            Profile.UpgradeMonster(monster.uniqueID, monster.MaxProgress);
            Profile.UpgradeMonster(monster.uniqueID, monster.MaxProgress);
            Assert.Equal((evolvesAt - 1, true), (monster.level, monster.CanEvo()));

            Profile.UpEvoLevel(monster.uniqueID);
            Assert.Equal((evolvesAt, 0), (monster.level, monster.progress));
            Assert.Equal([0, 1], Profile.Bag.GetMonsterDexData(monster.id)!.levels);
        });

    [Fact]
    public void Ids_that_the_catalogues_do_not_know_are_dropped() =>
        Play(game =>
        {
            game.OpenGame();
            var bag = Profile.Bag;
            // Setting the lists directly gets past AddMonster, which turns 999 away. An unknown id
            // is paired with a known one, so one entry should remain in each list.
            Profile.unlockedMonsters =
            [
                new() { id = 999, uniqueID = 20 },
                new() { id = 2, uniqueID = 21 },
            ];
            bag.monsterDex = [new() { id = 999 }, new() { id = 2 }];
            bag.badges = [999, 0];
            bag.itemDatas = [new() { Id = 999 }, new() { Id = ItemIds.SproutBall }];
            bag.AddEquipment(999);
            bag.AddEquipment(0);

            Manager.VerifyUserRuntimeData();

            Assert.Equal("02", Profile.GetAllMonsterID());
            Assert.Equal(
                (1, 1, 1, 1),
                (bag.MonsterDexCount, bag.BadgesCount, bag.ItemDatasCount, bag.EquipmentDatasCount)
            );
        });

    [Fact]
    public void Speeding_the_game_up_does_not_shorten_an_offers_cool_down() =>
        Play(game =>
        {
            game.OpenGame();
            Time.Scale = 3;
            Manager.isCountWatchAds = false;

            // Wait runs on real seconds, so at triple speed 29 of them are 87 of game time, yet
            // the flag must still be down.
            game.Wait(29);
            Assert.False(Manager.isCountWatchAds);
            game.Wait(2);
            Assert.True(Manager.isCountWatchAds);
        });

    [Fact]
    public void Daily_luck_is_capped_and_the_apple_offer_suits_the_best_monster() =>
        Play(game =>
        {
            game.OpenGame();
            var luckAtDawn = Profile.GetLuckyPointRealtime();
            for (var advert = 0; advert < 12; advert++)
            {
                Profile.AddIntersLuckyPoint(1);
                Profile.AddRewardLuckyPoint(2);
            }
            // The twelve rounds ask for 12 + 24 = 36 points, of which 30 count.
            Assert.Equal(luckAtDawn + 30, Profile.GetLuckyPointRealtime());

            Assert.Equal([0], PacksOfferedAt(level: 18));
            Assert.Equal([1, 2, 3], PacksOfferedAt(level: 59));
            Assert.Equal([-1], PacksOfferedAt(level: 300));

            static SortedSet<int> PacksOfferedAt(int level)
            {
                // The stronger monster sets the packs. The choice can vary between calls, so fifty
                // draws go into a set to gather the different packs a level can get.
                Profile.unlockedMonsters = [new() { level = level }, new()];
                var packs = new SortedSet<int>();
                for (var day = 0; day < 50; day++)
                {
                    Profile.UpdateDailyFoodID();
                    packs.Add(Profile.CurrentFoodPackID);
                }
                return packs;
            }
        });

    static void Play(Action<Driver> play) => Playthrough.Once(play, Empty);
}

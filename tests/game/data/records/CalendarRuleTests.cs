/*
 * Checks the rules that turn dates and waits into week numbers, free plays, chest openings, pack
 * prices and daily minigame resets. Where a rule needs the current time it is passed in, so
 * results hang on fixed moments around one noon. The records keep state between calls, so the
 * order of calls within a test matters.
 */
namespace Vexlor.Game.Tests;

public class CalendarRuleTests
{
    static readonly DateTime Noon = new(2025, 3, 10, 12, 0, 0);

    /// <summary>
    /// 30 December 2024 is a Monday, so the days up to Sunday 5 January share 53, and Monday the
    /// 6th is 2 because the days before it fill week 1 of 2025.
    /// </summary>
    [Theory]
    [InlineData("2024-12-30", 53)]
    [InlineData("2025-1-1", 53)]
    [InlineData("2025-01-5", 53)]
    [InlineData("2025-01-06", 2)]
    [InlineData("2024-01-1", 1)]
    public void A_week_keeps_one_number_across_new_year(string date, int week) =>
        Assert.Equal(week, DataRuntimeManager.ConvertDateStringToWeekNumber(date));

    /// <summary>
    /// The next free play falls due five minutes after the stored moment. Away since 11:48, plays
    /// come at 11:53 and 11:58, giving 5 with the next at 12:03. The count is held to 10, even when
    /// it starts at 12, and a moment in the future pays nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 5, 3)]
    [InlineData(3, 4, 3, 1)]
    [InlineData(3, 24 * 60, 10, 5)]
    [InlineData(12, 1, 10, 4)]
    [InlineData(3, -60, 3, 65)]
    public void Time_away_is_paid_in_free_plays_once(
        int left,
        int minutesAway,
        int expected,
        int minutesToNext
    )
    {
        var plays = new MinigameParticipate { freeLeftCount = left };
        plays.SetTimeCanParticipateFreeAddFiveMin(Noon.AddMinutes(-minutesAway));

        plays.UpdateLives(Noon);
        plays.UpdateLives(Noon);

        Assert.Equal(
            (expected, Noon.AddMinutes(minutesToNext)),
            (plays.freeLeftCount, plays.GetTimeCanParticipateFree())
        );
    }

    [Fact]
    public void A_chest_with_one_free_opening_stays_shut_until_tomorrow()
    {
        var chest = new ChestTimerPackDataRunTime();
        Assert.True(chest.Recharge(Noon, opensPerDay: 1));
        (chest.openFree, chest.openInDayCount) = (false, 1);

        Assert.False(chest.Recharge(Noon.AddHours(11), opensPerDay: 1));
        Assert.True(chest.Recharge(Noon.AddHours(12), opensPerDay: 1));
        Assert.Equal((true, 0), (chest.openFree, chest.openInDayCount));
    }

    [Fact]
    public void A_chest_recharges_when_its_wait_is_over()
    {
        var chest = new ChestTimerPackDataRunTime { ResetDateTime = Noon.Date };
        // The first opening takes the second wait, 30 minutes, so the chest is ready at 12:00
        // sharp; the count stays 1 because no new day has begun.
        chest.UseFreeOpening(Noon.AddMinutes(-30), [0, 30, 60]);

        Assert.False(chest.Recharge(Noon.AddSeconds(-1), opensPerDay: 3));
        Assert.True(chest.Recharge(Noon, opensPerDay: 3));
        Assert.Equal((true, 1), (chest.openFree, chest.openInDayCount));
    }

    [Fact]
    public void A_wait_that_runs_past_midnight_does_not_cost_the_new_day_its_openings()
    {
        var midnight = Noon.AddHours(12);
        var chest = new ChestTimerPackDataRunTime { ResetDateTime = Noon.Date };
        // Opened at 23:50 the chest would wait until 00:20, but the new day recharges it at once
        // and clears the count.
        chest.UseFreeOpening(midnight.AddMinutes(-10), [0, 30, 60]);

        Assert.True(chest.Recharge(midnight, opensPerDay: 3));
        Assert.Equal((true, 0), (chest.openFree, chest.openInDayCount));
    }

    [Fact]
    public void A_looping_price_steps_at_the_end_of_each_period_and_wraps()
    {
        var pack = new IAPPackDataRuntime { isGroup = true, buyInTimeSpan = 2 };

        // The query is lazy and its steps advance the pack, so it must be enumerated just once,
        // and before buyInTimeSpan is read.
        var prices = Enumerable
            .Range(0, 7)
            .Select(day =>
            {
                pack.AdvancePeriod(Noon.Date.AddDays(day), [2, 3]);
                return pack.priceIndex;
            });

        Assert.Equal([0, 0, 1, 1, 1, 0, 0], prices.ToArray());
        Assert.Equal(0, pack.buyInTimeSpan);
    }

    [Fact]
    public void A_new_day_refills_the_minigames_but_keeps_unclaimed_digs()
    {
        var minigames = new MinigameDataRuntime
        {
            sortGameDataRuntime = { level = 7 },
            iceSkatingDataRuntime = { level = 7 },
        };
        var digging = minigames.diggingDataRuntime;
        digging.diggingSiteDatas =
        [
            .. Enum.GetValues<DiggingSiteState>()
                .Select(state => new DiggingSiteData { diggingSiteState = state, ammount = 9 }),
        ];

        MinigameHandler.StartNewDay(minigames, Noon);

        // Sites follow the enum's value order: the first and last states are emptied, the two
        // between keep their 9.
        Assert.Equal([0, 9, 9, 0], digging.diggingSiteDatas.Select(site => site.ammount));
        Assert.Equal(
            (1, 10),
            (
                minigames.sortGameDataRuntime.level,
                minigames.sortGameDataRuntime.participate.freeLeftCount
            )
        );
        Assert.Equal(
            (7, 5),
            (
                minigames.iceSkatingDataRuntime.level,
                minigames.iceSkatingDataRuntime.participate.freeLeftCount
            )
        );
    }
}

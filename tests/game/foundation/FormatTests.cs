/*
 * Pins down how numbers, durations, ordinals, sizes and load failures are turned into text or
 * rounded. The tests call static formatters with plain values and need no running game. Several
 * formatters do similar work with different rules, so the cases record where they part: whether
 * days are split off, what happens to fractions and how negative values come out.
 */
using Corvel;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

public class FormatTests
{
    /// <summary>
    /// Positive thousands lose their fraction, so 1500 gives 1 K, while -1500 keeps its half and
    /// millions keep up to two decimals. Below 1000 the symbol is empty but the space before it
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, "0 ")]
    [InlineData(999, "999 ")]
    [InlineData(1500, "1 K")]
    [InlineData(-1500, "-1.5 K")]
    [InlineData(999_999, "999 K")]
    [InlineData(1_234_567, "1.23 M")]
    [InlineData(2_500_000, "2.5 M")]
    public void Counters_round_down_to_a_symbol(int value, string text) =>
        Assert.Equal(text, Util.converttostring(value));

    /// <summary>
    /// Exactly 100,000 is still written out, and one more switches to K. Millions begin at
    /// 10,000,000, so 9,999,999 is cut to 9999 K. The amount is a long because the last case does
    /// not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(100_000, "100000")]
    [InlineData(100_001, "100<color=#ff9400>K</color>")]
    [InlineData(9_999_999, "9999<color=#ff9400>K</color>")]
    [InlineData(10_000_000, "10<color=#ff9400>M</color>")]
    [InlineData(10_000_000_000, "10<color=#ff9400>B</color>")]
    public void Counters_are_shortened_past_their_thresholds(long amount, string text) =>
        Assert.Equal(text, FormatNumber(amount));

    [Fact]
    public void Short_scale_has_words_fractions_and_an_end()
    {
        Assert.Equal("1 thousand", ShortScale.ParseDouble(1500, startShortScale: 1000));
        Assert.Equal("0.25 ", ShortScale.ParseDouble(0.25));
        // The symbols end at D, which is 1e33, so 1e36 is written as 1,000 of them. The words
        // checked below go on much further.
        Assert.Equal("1,000 D", ShortScale.ParseDouble(1e36, 1, 1000, useSymbol: true));
        Assert.Equal("1 K", ShortScale.ParseInt(1999, 3, 1000, useSymbol: true));
        Assert.Equal(
            ["quinvigitillion", "centillion"],
            [ShortScale.ShortScaleReference[25], ShortScale.ShortScaleReference[100]]
        );
    }

    [Fact]
    public void Only_the_countdown_runs_past_a_day()
    {
        // 90,125 seconds are 25 hours, 2 minutes and 5 seconds. The countdown shows all 25 hours,
        // while the next formatter drops the full day and shows 01.
        Assert.Equal("25:02:05", GuiManager.FormatTime(90_125));
        Assert.Equal("01:02:05", Util.ConvertToTimeFormat(90_125));
        // Hours that are zero are left out, and so are the 42 seconds. The trailing space is part
        // of the result.
        Assert.Equal("1d 5m ", PocketUtils.GetTimeLeft(new TimeSpan(1, 0, 5, 42)));
        // Only days are split off: 1500 is 1440 + 60 and reads as 60 minutes, not an hour. Below a
        // day, negatives included, minutes stand alone.
        Assert.Equal(
            ["90 Mins", "1 Days 60 Mins", "2 Days 1 Mins", "1 Days 0 Mins", "-5 Mins"],
            new[] { 90, 1500, 2881, 1440, -5 }.Select(PocketUtils.FromMinToHrsMin)
        );
    }

    /// <summary>
    /// The argument counts from 0, so 110 stands for 111th. That case shows that the teens rule
    /// looks at the last two digits, as 101 still takes "st".
    /// </summary>
    [Fact]
    public void Places_read_as_ordinals_past_the_teens() =>
        Assert.Equal(
            [
                "1st",
                "2nd",
                "3rd",
                "4th",
                "11th",
                "12th",
                "13th",
                "21st",
                "22nd",
                "31st",
                "111th",
                "101st",
            ],
            new[] { 0, 1, 2, 3, 10, 11, 12, 20, 21, 30, 110, 100 }.Select(place =>
                $"{place + 1}{PocketUtils.GetOrdinalNumber(place)}"
            )
        );

    /// <summary>
    /// From one full day on, minutes and seconds are dropped. A time already past is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 33, 40, "07:33:40")]
    [InlineData(0, 0, 0, 9, "00:00:09")]
    [InlineData(1, 0, 0, 0, "1d 00h")]
    [InlineData(6, 23, 59, 59, "6d 23h")]
    [InlineData(0, 0, 0, -5, "00:00:00")]
    public void A_sales_time_left_starts_at_its_largest_unit(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    ) => Assert.Equal(text, Shop.Countdown.Text(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// All four units are shown even when zero, padded to two digits, and 198 days keep their
    /// third.
    /// </summary>
    [Theory]
    [InlineData(198, 13, 5, 12, "198d 13h 05m 12s")]
    [InlineData(2, 5, 0, 0, "02d 05h 00m 00s")]
    [InlineData(0, 0, 0, -5, "00d 00h 00m 00s")]
    public void An_events_countdown_runs_to_the_second(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    ) =>
        Assert.Equal(text, Shop.Countdown.ToTheSecond(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// 262,144 bytes are 0.25 megabytes and go down to 0.2, while 786,432 are 0.75 and go up to
    /// 0.8: a tie goes to the even digit.
    /// </summary>
    [Theory]
    [InlineData(1_572_864, 1.5f)]
    [InlineData(262_144, 0.2f)]
    [InlineData(786_432, 0.8f)]
    public void Megabytes_round_halves_to_even(long bytes, float megabytes) =>
        Assert.Equal(megabytes, AddressableAssetManager.ConvertBytesToMegabytes(bytes));

    /// <summary>
    /// Receive and memory failures have keys of their own. Other text, like the timeout, shares the
    /// general download key with null.
    /// </summary>
    [Theory]
    [InlineData("Failed to receive data", "Internet_Error")]
    [InlineData("Out of memory", "Out_of_memory")]
    [InlineData("Request timeout", "Download_Error")]
    [InlineData(null, "Download_Error")]
    public void A_failed_load_is_put_in_the_players_words(string? failure, string key) =>
        Assert.Equal(key, LoadResouceFail.MessageKey(failure));
}

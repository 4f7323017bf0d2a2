/*
 * Pins FormatNumber at its thresholds: 100,000 is written whole and one more becomes 100K, with
 * the rest cut, not rounded, so 9,999,999 gives 9999K.
 */
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

/// <summary>How the amounts on the counters are written.</summary>
public class CounterTextTests
{
    [Theory]
    [InlineData(100_000, "100000")]
    [InlineData(100_001, "100<color=#ff9400>K</color>")]
    [InlineData(9_999_999, "9999<color=#ff9400>K</color>")]
    [InlineData(10_000_000, "10<color=#ff9400>M</color>")]
    [InlineData(10_000_000_000, "10<color=#ff9400>B</color>")]
    public void Counters_are_shortened_past_their_thresholds(long amount, string text) =>
        Assert.Equal(text, FormatNumber(amount));
}

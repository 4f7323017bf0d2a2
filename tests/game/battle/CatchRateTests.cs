/*
 * Checks how the chance of a catch is worked out, first on a small table with figures that can be
 * followed by hand, then on the shipped tables. The table gives a base by ball and level band and
 * a bonus by balls thrown; CatchOdds joins the two and applies the running event.
 */
namespace Vexlor.Game.Tests.Battle;

public class CatchRateTests
{
    static readonly BallLevelRate Ball = new([30, 7], [10, 3], [3, 3]);
    static readonly BallRate Table = new(
        [10, 20],
        Ball,
        Ball with
        {
            rateFirstCactch = [60, 50],
        },
        Ball
    );

    /// <summary>
    /// Event figures are percentages on top. A first of 50 turns the base 30 into 45, and with one
    /// ball's 10 that makes 55; a maxBalls of 100 doubles the three balls that count, so 30 + 6 *
    /// 10 = 90.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 0, 0, 0, 40)]
    [InlineData(1, 9, 3, 0, 0, 0, 60)]
    [InlineData(1, 9, 9, 0, 0, 0, 60)] // only three balls count
    [InlineData(1, 9, 9, 0, 0, 100, 90)] // or six, in an event
    [InlineData(1, 9, 1, 50, 0, 0, 55)]
    [InlineData(2, 10, 0, 0, 0, 0, 50)] // a threshold belongs to the band above it
    [InlineData(1, 10, 1, 50, 50, 0, 14)] // 10.5 and 4.5 are cut before they are added
    [InlineData(1, 20, 1, 0, 0, 0, 200)]
    public void The_chance_is_the_base_and_what_the_balls_have_earned(
        int ball,
        int level,
        int thrown,
        int first,
        int bonus,
        int maxBalls,
        int expected
    )
    {
        var running = new CatchEvent(first, bonus, maxBalls);

        var odds = new CatchOdds(
            Table.GetRateFirstCatch(ball, level),
            Table.GetBonusRateCatch(ball, level, thrown, running)
        );

        Assert.Equal(expected, odds.With(running));
    }

    [Fact]
    public void The_shipped_tables_cover_every_level_for_every_ball()
    {
        var tables = Content.TableFile.Read<MonsterCatchRateConfig>("catch_rates");

        foreach (var table in new[] { tables.monsterNormalRate, tables.monsterLegendRate })
        {
            Assert.Equal(table.monsterLevelThreshold.Order(), table.monsterLevelThreshold);
            for (int level = 1; level <= 500; level++)
            {
                float[] chances =
                [
                    .. Enumerable
                        .Range(1, 3)
                        .Select(ball =>
                            table.GetRateFirstCatch(ball, level)
                            + table.GetBonusRateCatch(ball, level, 1)
                        ),
                ];
                // Sorting must change nothing: at any level a higher ball is at least as good as
                // the one below it.
                Assert.Equal(chances.Order(), chances);
                // The lowest chance must leave both outcomes open. The upper bound also rules out
                // levels past the last threshold, which give 200 in the cases above.
                Assert.InRange(chances[0], 1, 98);
            }
        }
    }
}

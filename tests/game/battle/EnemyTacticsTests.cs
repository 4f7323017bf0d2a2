/*
 * Pins down the choices of the battle AI: whom to aim at, whether to swap, which skill to use,
 * whom to send in and how strong an arena opponent is. Rolls are passed in as arguments, so each
 * choice that hangs on chance has one fixed answer. Targets and skills are tried on the easy level
 * and swapping on the hardest, while the remaining choices are static and need no level.
 */
using static Vexlor.Game.Battle.EnemyAI;

namespace Vexlor.Game.Tests.Battle;

public class EnemyTacticsTests
{
    static readonly EnemyTactics Easy = EnemyTactics.Of(AILevel.easy);

    /// <summary>
    /// Rolls of 21 and 70 both seek a factor of 1, while 20 and 71 fall outside that band. Equal
    /// health goes to the later target, as the row with 50 and 50 shows.
    /// </summary>
    [Theory]
    [InlineData(21, 90, 1, 10, 1.5f, 0)] // seeks an even match, and finds it first
    [InlineData(70, 10, 1.5f, 90, 1, 1)]
    [InlineData(70, 10, 1, 90, 1, 0)] // two even matches: the more wounded
    [InlineData(70, 50, 1, 50, 1, 1)]
    [InlineData(20, 90, 1, 10, 1.5f, 1)] // nobody has the factor that it seeks
    [InlineData(71, 10, 1.5f, 90, 1, 0)]
    public void It_aims_at_the_match_that_it_rolls_or_else_at_the_wounded(
        int roll,
        float firstHealth,
        float firstFactor,
        float secondHealth,
        float secondFactor,
        int target
    ) =>
        Assert.Equal(
            target,
            Easy.ChooseTarget(
                [new(firstHealth, firstFactor), new(secondHealth, secondFactor)],
                roll
            )
        );

    /// <summary>
    /// Damage equal to the health left already counts as a knockout: 30 gives no chance to swap, 31
    /// gives 60. The other foe, at 500, is out of reach in both rows.
    /// </summary>
    [Theory]
    [InlineData(30, 0)] // 20 x 1.5 would knock it out
    [InlineData(31, 60)]
    public void The_hardest_enemy_stays_for_a_knockout(float foeHealth, int chance) =>
        Assert.Equal(
            chance,
            EnemyTactics
                .Of(AILevel.hardest)
                .SwapChance(attack: 20, [new(500, 1), new(foeHealth, 1.5f)])
        );

    /// <summary>
    /// The answer 0 means neither skill. A roll of 20 still takes the first and 21 takes none, even
    /// with both ready; the second is chosen here only when the first is missing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 20, 1)]
    [InlineData(false, true, 0, 2)]
    [InlineData(true, true, 21, 0)]
    [InlineData(false, false, 0, 0)]
    public void It_prefers_its_first_skill(bool hasFirst, bool hasSecond, int roll, int skill) =>
        Assert.Equal(skill, Easy.ChooseSkill(hasFirst, hasSecond, roll));

    [Fact]
    public void Its_replacement_is_the_weakest_of_the_lowest_factor_and_ties_in_power_go_to_the_later()
    {
        // The lowest factor is 1, held by b and c, and c has less power. For the extremes, b and d
        // tie at 9 and a and e tie at 1, so the order of this list decides the last two checks.
        List<(char Name, float Factor, float Power)> bag =
        [
            ('a', 1.5f, 1),
            ('b', 1, 9),
            ('c', 1, 4),
            ('d', 1.5f, 9),
            ('e', 1.5f, 1),
        ];

        Assert.Equal(
            'c',
            EnemyTactics.ChooseReplacement(bag, each => each.Factor, each => each.Power).Name
        );
        Assert.Equal('d', EnemyTactics.Extreme(bag, each => each.Power, strongest: true).Name);
        Assert.Equal('e', EnemyTactics.Extreme(bag, each => each.Power, strongest: false).Name);
    }

    /// <summary>
    /// Each tier has its own bands: in tier 0 easy ends at 29. A roll of 100 in tier 2 lies past
    /// the last band and falls back to easy.
    /// </summary>
    [Theory]
    [InlineData(0, 29, AILevel.easy)]
    [InlineData(0, 30, AILevel.normal)]
    [InlineData(2, 59, AILevel.hard)]
    [InlineData(2, 99, AILevel.hardest)]
    [InlineData(2, 100, AILevel.easy)]
    public void An_arena_opponent_draws_its_level_by_the_players_luck(
        int tier,
        int roll,
        AILevel level
    ) => Assert.Equal(level, EnemyTactics.ArenaLevel(tier, roll));
}

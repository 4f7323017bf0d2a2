/*
 * Checks the formulas for stats, chances, power, elements and skills against small tables written
 * by hand, so that each expected number can be followed on paper. The tests share one static
 * DataConfigManager and only call its Get methods; a test that changed it would disturb the
 * others.
 */
namespace Vexlor.Game.Tests;

public class MonsterFormulaTests
{
    /// <summary>Species 7: attack 10 at every level, evolving at 10 and 25. Ranks cap at 20, 40 and 60.</summary>
    static readonly DataConfigManager Tables = new()
    {
        monsterDataConfigs =
        [
            new()
            {
                // The three numbers of an evolution work as level, percent added and coins. The
                // percents add up: from level 25 attack is 10 × (1 + 0.2 + 0.3) = 15, which rank 1
                // raises to 18.75.
                id = 7,
                type = "Normal",
                tier = 2,
                evol1 = [10, 20, 500],
                evol2 = [25, 30, 2000],
                atks = Flat(10),
                hps = Flat(40),
                speeds = Flat(26),
                crits = Flat(5),
                activeLevelIndices1 = [3, 8, 99],
            },
        ],
        MonsterRarityDataConfigs =
        [
            new() { bonusStat = 1, levelMaxUpgraade = 20 },
            new() { bonusStat = 1.25f, levelMaxUpgraade = 40 },
            new() { bonusStat = 1.5f, levelMaxUpgraade = 60 },
        ],
    };

    [Theory]
    [InlineData(9, 0, 10, 500)]
    [InlineData(10, 0, 12, 2000)]
    [InlineData(24, 1, 15, 2000)]
    [InlineData(25, 0, 15, 0)]
    [InlineData(0, 1, 12, 500)] // 12.5 goes down to the even number,
    [InlineData(25, 2, 22, 0)] // and so does 22.5,
    [InlineData(25, 1, 19, 0)] // but 18.75 goes up.
    public void Evolutions_and_ranks_raise_a_stat(
        int level,
        int rank,
        float attack,
        float evolutionCoins
    )
    {
        // The cost is that of the next evolution: 500 below level 10, 2000 from 10 to 24, and 0
        // once both are done.
        Tables.GetEvoCost(7, level, out var coins, out _);

        Assert.Equal((attack, evolutionCoins), (Tables.GetAttackStat(7, level, rank), coins));
    }

    /// <summary>
    /// With these arguments the score is half the speed, rounded with halves going to the even
    /// number. A score of 110 earns 20, 130 earns 25 and 150 earns 33.33.
    /// </summary>
    [Theory]
    [InlineData(218, 16.6f)]
    [InlineData(219, 20f)] // A score of 109.5.
    [InlineData(258.8f, 20f)]
    [InlineData(259, 25f)]
    [InlineData(297, 25f)] // 148.5 goes down.
    [InlineData(300, 33.33f)]
    public void Speed_earns_a_step_of_the_ladder(float speed, float chance) =>
        Assert.Equal(chance, Tables.GetDodgeRate(speed, 100, 400));

    /// <summary>
    /// Steps lose their fraction, so -1.9 moves one rung down, and a move stops at either end of
    /// the ladder. 21 is no rung, and a step up from it gives 20.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 25f)]
    [InlineData(5, 20, 33.33f)]
    [InlineData(-1, 16.6f, 16.6f)]
    [InlineData(-1.9f, 25, 20f)]
    [InlineData(1, 21, 20f)]
    public void A_buff_moves_a_chance_along_the_ladder(float steps, float chance, float moved) =>
        Assert.Equal(moved, Tables.GetCritAndDodgeLevel(steps, chance));

    [Fact]
    public void Power_counts_dodges_and_crits()
    {
        // 10 × 40 × 1.25 × 1.166: a speed of 26 scores 130 against a bulk of 20.
        Assert.Equal(583f, Tables.GetPower(7, 0, 0), tolerance: 0.001f);
    }

    [Fact]
    public void Only_four_pairings_have_an_advantage()
    {
        // All 49 pairings are tried and whatever differs from 1 is kept, so this also shows that
        // no pairing has a penalty.
        var advantages =
            from attacker in Enumerable.Range(0, 7)
            from defender in Enumerable.Range(0, 7)
            where Tables.GetCouterValue(attacker, defender) != 1
            select (attacker, defender, Tables.GetCouterValue(attacker, defender));

        Assert.Equal([(0, 2, 1.5f), (1, 0, 1.5f), (2, 1, 1.5f), (4, 3, 1.5f)], advantages);
    }

    [Fact]
    public void An_unknown_species_reads_as_an_empty_one()
    {
        // The stored tier 2 is answered as 3, while the unknown species below answers 0.
        Assert.Equal(
            (6, 3, ""),
            (Tables.GetMonsterType(7), Tables.GetMonsterTier(7), Tables.GetTypeName(6))
        );
        Assert.Equal((0, 0), (Tables.GetMonsterType(8), Tables.GetMonsterTier(8)));
        Assert.Null(Tables.GetMonsterDataConfig(8).names);
    }

    [Theory]
    [InlineData(3, 0, 0, 3)]
    [InlineData(5, 1, 0, 8)]
    [InlineData(9, 2, 1, DataConfigManager.NoNextSkillLevel)]
    [InlineData(100, 2, 2, DataConfigManager.NoNextSkillLevel)]
    public void Skills_grow_past_their_thresholds(
        int level,
        int skillLevel,
        int powerIndex,
        int next
    )
    {
        // Must equal activeLevelIndices1 of species 7, which GetSkillLevelById reads. A threshold
        // counts once the level is above it: level 3 has passed none, level 9 two. The power index
        // is one less than the number passed, but at least 0. The 99 counts for that index only:
        // at level 9 there is no next level, and at level 100 the skill level is still 2.
        int[] thresholds = [3, 8, 99];

        Assert.Equal(skillLevel, DataConfigManager.GetSkillLevel(level, thresholds));
        Assert.Equal(powerIndex, Tables.GetSkillLevelById(7, level, isSkill1: true));
        Assert.Equal(next, DataConfigManager.GetSkillNextLevel(level, thresholds, maxLevel: 200));
    }

    /// <summary>
    /// A cap belongs to its own rank: level 20 still fits rank 0, and 21 needs rank 1.
    /// </summary>
    [Fact]
    public void A_level_needs_the_first_rank_whose_cap_holds_it() =>
        Assert.Equal([0, 1, 1, 2], new[] { 20, 21, 40, 41 }.Select(Tables.GetRarityFromLevel));

    /// <summary>
    /// Sixty entries cover levels 0 to 59, and the highest level at which these tests read a stat
    /// is 25.
    /// </summary>
    static float[] Flat(float value) => [.. Enumerable.Repeat(value, 60)];
}

/*
 * Checks records built from authored tables: band lookup, weighted lists, copying, achievement
 * levels, parsed skill columns and per-language text. Each test builds its records in memory and
 * reads them straight back, so no world is entered and no state is shared between tests. Most of
 * the cases sit at the edges, such as values below the first row, past the last level or in an
 * empty column.
 */
namespace Vexlor.Game.Tests;

public class TableRecordTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(150, 2)]
    [InlineData(200, 3)]
    [InlineData(5000, 3)]
    [InlineData(-1, 3)]
    public void A_value_outside_every_band_gets_the_last(float points, int food)
    {
        // The rows start at 0, 100 and 200 points, so 150 falls in the second and gets 2 food. A
        // value of -1 is below all three and still gets the last row's 3.
        var tables = new DataConfigManager
        {
            battleRewardDatas = [new(0, 1, 0, 0), new(100, 2, 0, 0), new(200, 3, 0, 0)],
        };

        Assert.Equal(food, tables.GetBattleRewardConfig(points).Food);
    }

    /// <summary>
    /// The weights are consumed from the last list column backwards: rolls 0 to 9 give list 0 (10),
    /// 10 to 29 give list 1 (20), and 30 to 99 give list 2 (70).
    /// </summary>
    [Fact]
    public void The_third_lucky_column_is_the_chance_of_the_first_list() =>
        Assert.Equal(
            [0, 0, 1, 1, 2, 2],
            new[] { 0, 9, 10, 29, 30, 99 }.Select(new LuckyRateConfig(0, 70, 20, 10).ListFor)
        );

    [Fact]
    public void A_battle_gets_its_own_copy_of_an_opponent_with_no_empty_list()
    {
        var authored = new EnemyDataConfig(4, "Scout", 1, 0, 0, 2)
        {
            monsters = [new(5, 3, 1, -20, 60)],
        };

        var copy = new EnemyDataConfig(authored);
        // Raising the copy's level must leave the authored 3 alone, which fails if both records
        // share a monster object.
        copy.monsters[0].monster_level++;

        Assert.Equal(
            (3, 0f),
            (authored.monsters[0].monster_level, copy.monsters[0].monster_respawn_time)
        );
        // No third tier was authored, yet the copy has one entry there, with these two times.
        Assert.Equal(
            (100f, -1f),
            (copy.monstersTier3[0].monster_respawn_time, copy.monstersTier3[0].monster_despawn_time)
        );
        Assert.Equal(
            (1, 0),
            (
                new EnemyDataConfig(null).monsters.Count,
                new EnemyDataConfig(null).monstersTier2.Count
            )
        );
    }

    [Fact]
    public void An_achievement_stays_at_its_last_level_and_has_no_condition_unless_given_one()
    {
        var goal = RecordJson.Read<AchievementDataConfig>(
            """{"questConfigs":[{"completeValue":1},{"completeValue":5,"conditionValue":20}]}"""
        )!;

        // The first level leaves conditionValue out and reads as -1. Position 7 is past the end
        // and is held to the second level, which gives 20.
        Assert.Equal(
            [-1, -1, 20, 20],
            new[] { -1, 0, 1, 7 }.Select(collected =>
                goal.GetAchievementDetail(collected).conditionValue
            )
        );
    }

    [Fact]
    public void An_empty_skill_column_is_zeros_and_a_bad_one_is_refused()
    {
        Assert.Equal([0, 0, 0, 0, 0], SkillValueList.Parse(""));
        Assert.Equal([10, -20], SkillValueList.Parse("10,-20"));
        Assert.Throws<FormatException>(() => SkillValueList.Parse("10,,2.5"));
    }

    /// <summary>
    /// Language 14 has no text in this record and gets an empty string, not the English one.
    /// </summary>
    [Theory]
    [InlineData(23, "안녕")]
    [InlineData(39, "Hello")]
    [InlineData(14, "")]
    public void A_language_reads_its_own_column_and_never_falls_back(int language, string text) =>
        Assert.Equal(
            text,
            Languages.Pick(
                new DialogTextConfig
                {
                    en = "Hello",
                    ko = "안녕",
                    vi = "Xin chào",
                },
                language
            )
        );
}

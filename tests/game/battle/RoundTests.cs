/*
 * Checks the rules around a round that can be worked out from plain values: who moves first, when
 * a battle is decided, what an attack is worth, where monsters stand and which team bonuses apply.
 * Every test builds its own input and needs no battle running. The bonus tests make their own
 * small rule sets, so they do not depend on the game's real tables.
 */
using Zel;

namespace Vexlor.Game.Tests.Battle;

public class RoundTests
{
    [Fact]
    public void The_fastest_moves_first_and_equals_keep_their_places()
    {
        (char Name, float Speed)[] field = [('a', 5), ('b', 9), ('c', 5), ('d', 9)];

        // The sort must be stable: b and d share 9 and a and c share 5, and each pair keeps its
        // order from the field.
        Assert.Equal(
            "bdac",
            string.Concat(RoundRules.BySpeed(field, each => each.Speed).Select(each => each.Name))
        );
    }

    /// <summary>
    /// A null verdict means that the battle goes on. With both sides wholly empty the player wins,
    /// so the enemy's defeat comes first.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(0, 0, 0, 2, false)] // both fields empty, but the enemy has more
    [InlineData(0, 1, 0, 1, null)]
    [InlineData(1, 0, 2, 4, null)]
    public void A_side_has_lost_only_with_its_field_and_its_bag_empty(
        int fielded,
        int inBag,
        int enemyFielded,
        int enemyInBag,
        bool? isWin
    ) =>
        Assert.Equal(isWin, RoundRules.Verdict(new(fielded, inBag), new(enemyFielded, enemyInBag)));

    /// <summary>
    /// A special attack that is not berserk is ranged and gives the player 3 and 2 mana, the enemy
    /// 2 and 1.5. Berserk turns it back into a close attack with the timed bonus, which brings the
    /// player no mana but the enemy still 1.5.
    /// </summary>
    [Theory]
    [InlineData(true, 1.25f, false, false, false, 1.25f, 1.25f)]
    [InlineData(true, 1.5f, false, false, true, 1.5f, 1.5f)]
    [InlineData(true, 1, true, false, true, 3, 2)]
    [InlineData(true, 1.5f, true, true, false, 1.5f, 0)]
    [InlineData(false, 1, true, false, true, 2, 1.5f)]
    [InlineData(false, 1.5f, true, true, false, 1.5f, 1.5f)]
    public void An_attack_gets_its_range_bonus_and_mana(
        bool isPlayer,
        float timed,
        bool isSpecial,
        bool isBerserk,
        bool isRanged,
        float bonus,
        float mana
    ) =>
        Assert.Equal(
            new(isRanged, bonus, mana),
            isPlayer
                ? AttackPlan.OfPlayer(timed, isSpecial, isBerserk)
                : AttackPlan.OfEnemy(timed, isSpecial, isBerserk)
        );

    [Theory]
    [InlineData(0.8f, new[] { 0f })]
    [InlineData(0.8f, new[] { -0.533f, 0.533f })]
    [InlineData(0.6f, new[] { -0.75f, 0, 0.75f })]
    public void Monsters_spread_evenly_along_their_line(float width, float[] expected) =>
        Assert.Equal(
            expected,
            BattleField
                .Spots(Vector3.Zero, expected.Length, width)
                .Select(spot => MathF.Round(spot.X, 3) + 0)
        );

    [Fact]
    public void Each_group_of_three_earns_its_bonus_and_a_full_team_only_the_greater()
    {
        TeamColorBonus small = new(TeamColorBonusType.type, 3, 8, 4),
            large = new(TeamColorBonusType.type, 6, 20, 12);
        List<Vector2> Bonuses(params int[] traits) =>
            BattleTeamColorConfig
                .GroupBonus(
                    [.. traits.Select(trait => new MonsterConfig(trait, 0, 0, 0))],
                    id => id,
                    small,
                    large
                )
                .allBonusStat;

        Assert.Empty(Bonuses(1, 1, 2, 2));
        // Two traits with three members each earn the small bonus once each. Six of one trait,
        // below, earn the large one alone and not two small ones besides.
        Assert.Equal([new(8, 4), new(8, 4)], Bonuses(1, 2, 1, 2, 1, 2));
        Assert.Equal([new Vector2(20, 12)], Bonuses(1, 1, 1, 1, 1, 1));
    }

    /// <summary>
    /// A rule's rank is a minimum: 4 and 3 both count towards a pair of rank 2. In the last row the
    /// pair of rank 5 gives 15 and beats the trio of rank 2, though that would give 20.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1, 0, 0)]
    [InlineData(new[] { 4, 1, 1 }, -1, 0, 3)]
    [InlineData(new[] { 4, 3, 1 }, 2, 10, 2)]
    [InlineData(new[] { 2, 2, 2 }, 2, 20, 3)] // the second list wins a tie
    [InlineData(new[] { 5, 6, 2 }, 5, 15, 2)] // but not against a higher rank
    public void The_rank_bonus_is_that_of_the_highest_rank_met(
        int[] ranks,
        int rank,
        int attack,
        int members
    )
    {
        static TeamColorBonus Rule(int count, int rank, int attack) =>
            new(TeamColorBonusType.rarity, count, attack, 0, rank);
        var rules = new BattleTeamColorConfig
        {
            bonusSameRarity_3 = [Rule(2, 2, 10), Rule(2, 5, 15)],
            bonusSameRarity_5 = [Rule(3, 2, 20)],
        };

        var result = rules.GetMaxRarityBonus([
            .. ranks.Select(each => new MonsterConfig(0, 0, each, 0)),
        ]);

        // The first entry is read even when no rule is met, so such a result must still hold a
        // stat of 0 and a list of the whole team, with rank -1.
        Assert.Equal(
            (rank, attack, members),
            (result.rarityRequire, (int)result.allBonusStat[0].X, result.allBonusMonster[0].Count)
        );
    }
}

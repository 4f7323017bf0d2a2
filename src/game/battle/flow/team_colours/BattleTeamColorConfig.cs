using Zel;

namespace Vexlor.Game.Battle;

/// <summary>The bonus to attack and health for a line-up that shares an element, a tier or a high rank.</summary>
public sealed class BattleTeamColorConfig : SingletonSO<BattleTeamColorConfig>
{
    const int SmallestGroup = 3;
    const int NoRank = -1;

    public TeamColorBonus bonusSameType_3 = null!;
    public TeamColorBonus bonusSameType_5 = null!;
    public TeamColorBonus bonusSameTier_3 = null!;
    public TeamColorBonus bonusSameTier_5 = null!;
    public List<TeamColorBonus> bonusSameRarity_3 = [];

    /// <summary>These win against a rule of the first list that asks for the same rank.</summary>
    public List<TeamColorBonus> bonusSameRarity_5 = [];

    public static BonusResult GroupBonus(
        List<MonsterConfig> lineUp,
        Func<int, int> traitOfSpecies,
        TeamColorBonus small,
        TeamColorBonus large
    )
    {
        List<List<MonsterConfig>> groups =
        [
            .. lineUp
                .GroupBy(entry => traitOfSpecies(entry.id))
                .Select(group => group.ToList())
                .Where(group => group.Count >= SmallestGroup),
        ];
        return new(
            groups,
            groups.ConvertAll(group =>
                group.Count >= large.require ? large.Stats
                : group.Count >= small.require ? small.Stats
                : Vector2.Zero
            ),
            rarityRequire: 0
        );
    }

    public BonusResult GetTypeBonus(List<MonsterConfig> lineUp) =>
        GroupBonus(lineUp, CurrentBattle.Config.GetMonsterType, bonusSameType_3, bonusSameType_5);

    public BonusResult GetTierBonus(List<MonsterConfig> lineUp) =>
        GroupBonus(lineUp, CurrentBattle.Config.GetMonsterTier, bonusSameTier_3, bonusSameTier_5);

    /// <summary>Always one entry: of the rules that are met, the one that asks for the highest rank.</summary>
    public BonusResult GetMaxRarityBonus(List<MonsterConfig> lineUp)
    {
        var best = Enumerable
            .Reverse(bonusSameRarity_5)
            .Concat(bonusSameRarity_3)
            .Where(rule => Ranked(rule.rarityRequire).Count >= rule.require)
            .MaxBy(rule => rule.rarityRequire);
        int rank = best?.rarityRequire ?? NoRank;
        return new([Ranked(rank)], [best?.Stats ?? Vector2.Zero], rank);

        List<MonsterConfig> Ranked(int lowest) => lineUp.FindAll(entry => entry.rarity >= lowest);
    }

    public Vector2 GetTotalBonus(List<MonsterConfig> lineUp) =>
        new[] { GetTierBonus(lineUp), GetTypeBonus(lineUp), GetMaxRarityBonus(lineUp) }
            .SelectMany(result => result.allBonusStat)
            .Aggregate(Vector2.Zero, Vector2.Add);
}

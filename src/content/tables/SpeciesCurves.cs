namespace Vexlor.Content;

/// <summary>
/// The balance of the species. Stats grow in a straight line and health is four and a half blows,
/// so an even fight lasts three or four turns at any level; only the price of a level steepens.
/// </summary>
public static class SpeciesCurves
{
    public const int Levels = 500;

    const float FirstAttack = 12;
    const float AttackPerLevel = 2.4f;
    const float HealthPerAttack = 4.5f;
    const int FirstEvolutionPercent = 20;
    const int SecondEvolutionPercent = 25;

    /// <summary>The story teaches evolving early, so a starter's first must be within a few battles' coins.</summary>
    const int StarterEvolutionCoins = 50;

    public static MonsterDataConfig ToConfig(Species species)
    {
        var tier = TierOf(species.tier);
        var build = BuildOf(species.build);
        var (second, third) = (species.evolvesAt[0] - 1, species.evolvesAt[1] - 1);
        var firstCoins =
            species.origin == SpeciesOrigin.Starter ? StarterEvolutionCoins : tier.EvolutionCoins;

        // Dodge and crit chances measure a stat against this mean of attack and health.
        var bulk = MathF.Sqrt(build.Attack * build.Health * HealthPerAttack);
        return new()
        {
            id = species.id,
            names = species.names,
            type = species.element.ToString(),
            passives = [species.PassiveSkillId],
            skills = species.ActiveSkillIds,
            evol1 = [second, FirstEvolutionPercent, firstCoins],
            evol2 = [third, SecondEvolutionPercent, 8 * tier.EvolutionCoins],
            foods = PerLevel(level => (int)MathF.Round(FoodToFinish(level) * tier.Appetite)),
            coins = new int[Levels],
            gems = new int[Levels],
            atks = Curve(tier.Strength * build.Attack),
            hps = Curve(tier.Strength * build.Health * HealthPerAttack),
            speeds = Curve(tier.Strength * bulk * build.Speed),
            crits = Curve(tier.Strength * bulk * build.Crit),
            descriptions =
                TextBook
                    .Authored.Find(TextTable.Dialogue, species.DexKey)
                    ?.Split(TextFile.PieceSeparator)
                ?? [],
            mana = [build.FirstSkillMana, 6],
            isLegend = species.origin == SpeciesOrigin.Legend,
            RarityMax = tier.TopRank,
            monsterBonus = [1, 1, 1],
            tier = species.tier,

            // The passive is there from the start, and each evolution brings an active skill.
            passiveLevelIndices = [0, 24, 49, 99, 199],
            activeLevelIndices1 = [second, second + 20, 69, 119, 219],
            activeLevelIndices2 = [third, third + 20, 89, 139, 239],
        };
    }

    /// <summary>The apples that take a monster of middling appetite from a level to the next.</summary>
    public static float FoodToFinish(float level) => 8 + 3 * level + 0.25f * level * level;

    static float[] Curve(float scale) =>
        PerLevel(level => MathF.Round((FirstAttack + AttackPerLevel * level) * scale, 1));

    static T[] PerLevel<T>(Func<int, T> valueAt) =>
        [.. Enumerable.Range(0, Levels).Select(valueAt)];

    static Tier TierOf(int tier) =>
        tier switch
        {
            1 => new(Strength: 0.9f, Appetite: 0.8f, EvolutionCoins: 120, TopRank: 4),
            2 or 3 => new(Strength: 0.97f, Appetite: 0.9f, EvolutionCoins: 200, TopRank: 9),
            4 => new(Strength: 1.05f, Appetite: 1f, EvolutionCoins: 300, TopRank: 14),
            5 => new(Strength: 1.14f, Appetite: 1.15f, EvolutionCoins: 500, TopRank: 14),
            6 => new(Strength: 1.28f, Appetite: 1.3f, EvolutionCoins: 800, TopRank: 14),
            _ => throw new ContentException(
                TableFile.PathOf("species"),
                0,
                $"expected a tier from 1 to 6, not {tier}"
            ),
        };

    // Speed and crit stay clear of 1.1, 1.3 and 1.5, where rounding would make the chances flicker between levels.
    static Build BuildOf(SpeciesBuild build) =>
        build switch
        {
            SpeciesBuild.Striker => new(
                Attack: 1.14f,
                Health: 0.87f,
                Speed: 1f,
                Crit: 1.2f,
                FirstSkillMana: 4
            ),
            SpeciesBuild.Tank => new(
                Attack: 0.87f,
                Health: 1.2f,
                Speed: 0.85f,
                Crit: 0.9f,
                FirstSkillMana: 3
            ),
            SpeciesBuild.Swift => new(
                Attack: 1f,
                Health: 0.9f,
                Speed: 1.4f,
                Crit: 1f,
                FirstSkillMana: 3
            ),
            SpeciesBuild.Keen => new(
                Attack: 1f,
                Health: 0.93f,
                Speed: 1.02f,
                Crit: 1.4f,
                FirstSkillMana: 4
            ),
            SpeciesBuild.Champion => new(
                Attack: 1f,
                Health: 1f,
                Speed: 1.2f,
                Crit: 1.2f,
                FirstSkillMana: 4
            ),
            _ => new(Attack: 1f, Health: 1f, Speed: 1f, Crit: 1f, FirstSkillMana: 4),
        };

    readonly record struct Tier(float Strength, float Appetite, int EvolutionCoins, int TopRank);

    readonly record struct Build(
        float Attack,
        float Health,
        float Speed,
        float Crit,
        int FirstSkillMana
    );
}

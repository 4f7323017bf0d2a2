namespace Vexlor.Game.Data;

public partial class DataConfigManager
{
    /// <summary>What <see cref="GetSkillNextLevel"/> gives for a skill that will not grow again.</summary>
    public const int NoNextSkillLevel = 99999;

    const int EvolutionLevel = 0;
    const int EvolutionPercent = 1;
    const int EvolutionCoins = 2;

    public readonly float[,] couter = MonsterFormulas.CreateTypeTable();
    public readonly float[] rates = [.. MonsterFormulas.Ladder];

    /// <summary>The species, or an empty record without arrays when there is none of this id.</summary>
    public MonsterDataConfig GetMonsterDataConfig(int id)
    {
        foreach (var species in monsterDataConfigs)
        {
            if (species.id == id)
                return species;
        }
        return default;
    }

    public MonsterRarityDataConfig GetMonsterRarityDataConfig(int rank) =>
        MonsterRarityDataConfigs[rank];

    /// <summary>The number of a species' <see cref="Element"/>; grass for an unknown species.</summary>
    public int GetMonsterType(int id) =>
        Math.Max(0, Array.IndexOf(ElementNames, GetMonsterDataConfig(id).type));

    /// <summary>The name of an element number. Normal goes unnamed.</summary>
    public string GetTypeName(int id) =>
        id is >= 0 and < (int)Element.Normal ? ElementNames[id] : "";

    /// <summary>The damage multiplier of an attacker's element against a defender's.</summary>
    public float GetCouterValue(int mId, int oId) => couter[mId, oId];

    /// <summary>Tiers 2 and 3 wear the same badge, so they count as one.</summary>
    public int GetMonsterTier(int id) =>
        GetMonsterDataConfig(id).tier is var tier and not 2 ? tier : 3;

    /// <summary>A base value: type 0 is attack, 1 health, 2 speed and 3 crit.</summary>
    public float GetStat(int id, int level, int type)
    {
        var species = GetMonsterDataConfig(id);
        return (StatKind)type switch
        {
            StatKind.Attack => species.atks[level],
            StatKind.Health => species.hps[level],
            StatKind.Speed => species.speeds[level],
            StatKind.Crit => species.crits[level],
            _ => 0,
        };
    }

    /// <summary>The evolution stage, 0 to 2, of a species at a level.</summary>
    public int GetEvolutionLevel(int id, int level)
    {
        var species = GetMonsterDataConfig(id);
        if (level < 0 || level >= species.evol2[EvolutionLevel])
            return 2;
        return level < species.evol1[EvolutionLevel] ? 0 : 1;
    }

    /// <summary>What the evolutions so far add to every stat, as a fraction.</summary>
    public float GetEvoStat(int id, int level)
    {
        var species = GetMonsterDataConfig(id);
        return GetEvolutionLevel(id, level) switch
        {
            0 => 0,
            1 => species.evol1[EvolutionPercent] / 100f,
            _ => species.evol1[EvolutionPercent] / 100f + species.evol2[EvolutionPercent] / 100f,
        };
    }

    public float GetAttackStat(int id, int level, int rank) =>
        GetFullStat(id, level, rank, StatKind.Attack);

    public float GetHealthStat(int id, int level, int rank) =>
        GetFullStat(id, level, rank, StatKind.Health);

    public float GetSpeedStat(int id, int level, int rank) =>
        GetFullStat(id, level, rank, StatKind.Speed);

    public float GetCritStat(int id, int level, int rank) =>
        GetFullStat(id, level, rank, StatKind.Crit);

    public float GetDodgeRate(float speed, float atkStat, float healthStat) =>
        rates[MonsterFormulas.LadderStep(speed, atkStat, healthStat)];

    public float GetCritRate(float crit, float atkStat, float healthStat) =>
        rates[MonsterFormulas.LadderStep(crit, atkStat, healthStat)];

    /// <summary>Moves a dodge or crit chance up or down the ladder by whole steps.</summary>
    public float GetCritAndDodgeLevel(float modifyLevel, float value)
    {
        var step = Math.Max(0, Array.IndexOf(rates, value)) + (int)modifyLevel;
        return rates[Math.Clamp(step, 0, rates.Length - 1)];
    }

    public static float CalculateMonsterPower(Zel.MonsterConfig monster) =>
        Instance.GetPower(monster.id, monster.level, monster.rarity);

    public float GetPower(int id, int level, int rank)
    {
        var attack = GetAttackStat(id, level, rank);
        var health = GetHealthStat(id, level, rank);
        var dodge = GetDodgeRate(GetSpeedStat(id, level, rank), attack, health);
        var crit = GetCritRate(GetCritStat(id, level, rank), attack, health);
        return MonsterFormulas.Power(attack, health, dodge, crit);
    }

    /// <summary>What it takes to finish a level.</summary>
    public void GetCost(int id, int level, out float food, out float coin, out float gem)
    {
        var species = GetMonsterDataConfig(id);
        food = species.foods[level];
        coin = species.coins[level];
        gem = species.gems[level];
    }

    /// <summary>The price of the next evolution; nothing in the last form.</summary>
    public void GetEvoCost(int id, int level, out float coin, out float diamond)
    {
        var species = GetMonsterDataConfig(id);
        diamond = 0;
        coin = GetEvolutionLevel(id, level) switch
        {
            0 => species.evol1[EvolutionCoins],
            1 => species.evol2[EvolutionCoins],
            _ => 0,
        };
    }

    /// <summary>The index into an active skill's powers. Unlike <see cref="GetSkillLevel"/>, passing the first threshold gives 0.</summary>
    public int GetSkillLevelById(int id, int monsterLevel, bool isSkill1)
    {
        var species = GetMonsterDataConfig(id);
        var thresholds = isSkill1 ? species.activeLevelIndices1 : species.activeLevelIndices2;
        return Math.Max(0, thresholds.Count(threshold => threshold < monsterLevel) - 1);
    }

    /// <summary>How many thresholds a level has passed. The last entry only closes the list.</summary>
    public static int GetSkillLevel(int level, int[] skillLvls) =>
        skillLvls.SkipLast(1).Count(threshold => threshold < level);

    public static int GetSkillNextLevel(int level, int[] skillLvls, int maxLevel) =>
        skillLvls
            .SkipLast(1)
            .FirstOrDefault(
                threshold => threshold >= level && threshold <= maxLevel,
                NoNextSkillLevel
            );

    /// <summary>The lowest rank whose cap is not below a level.</summary>
    public int GetRarityFromLevel(int level) =>
        Array.FindLastIndex(MonsterRarityDataConfigs, rank => rank.levelMaxUpgraade < level) + 1;

    float GetFullStat(int id, int level, int rank, StatKind kind) =>
        MonsterFormulas.Stat(
            GetStat(id, level, (int)kind),
            GetEvoStat(id, level),
            GetMonsterRarityDataConfig(rank).bonusStat
        );

    static readonly string[] ElementNames = Enum.GetNames<Element>();

    enum StatKind
    {
        Attack,
        Health,
        Speed,
        Crit,
    }
}

namespace Vexlor.Game.Data;

/// <summary>One monster that the player owns.</summary>
public sealed class UserMonsterDataRuntime
{
    const int LastPricedLevel = 299;
    const int NotSet = -1;

    /// <summary>The species.</summary>
    public int id;

    /// <summary>Counted from 0; the player sees one more.</summary>
    public int level;
    public int uniqueID;

    /// <summary>What has been fed toward the next level.</summary>
    public int progress;
    public int rank;

    // Skill levels follow from the level. These only travel to the server.
    public int levelPS = NotSet;
    public int levelAS1 = NotSet;
    public int levelAS2 = NotSet;
    public int rarityTier;

    // Remembered because the fusion screen sorts and filters by them many times over.
    int? rarityMax;
    int? monsterType;
    int? monsterTier;

    bool canFusionBegin;

    public UserMonsterDataRuntime() { }

    /// <summary>A monster under the player's next unique id. It is not added to the owned ones.</summary>
    public UserMonsterDataRuntime(MonsterDataConfig config, int level = 0)
    {
        id = config.id;
        this.level = level;
        uniqueID = DataRuntimeManager.Instance.UserData.UniqueMonsterCode++;
    }

    /// <summary>What the current level costs, in the currency of <see cref="IdCost"/>.</summary>
    public int MaxProgress => CostAt(Math.Clamp(level, 0, LastPricedLevel)).Amount;

    /// <summary>The currency of the current level: 0 food, 1 coins, 2 diamonds.</summary>
    public int IdCost => CostAt(level).Currency;

    public int EvoLevel1 => Species.evol1[0];

    static DataConfigManager Tables => DataConfigManager.Instance;

    MonsterDataConfig Species => Tables.GetMonsterDataConfig(id);

    public bool CanEvo() =>
        (level + 1 == EvoLevel1 || level + 1 == Species.evol2[0]) && progress == MaxProgress;

    public bool CanUpgrade() => level < Species.foods.Length - 1;

    public UserMonsterDataRuntime GetNextRank() => PreviewAt(rank + 1);

    public UserMonsterDataRuntime GetPreRank() => PreviewAt(rank - 1);

    public int Power() =>
        (int)
            DataConfigManager.CalculateMonsterPower(
                new Zel.MonsterConfig
                {
                    id = id,
                    level = level,
                    rarity = rank,
                }
            );

    public int GetRarityMax() => rarityMax ??= Species.RarityMax;

    public int GetMonsterType() => monsterType ??= Tables.GetMonsterType(id);

    public int GetMonsterTier() => monsterTier ??= Tables.GetMonsterTier(id);

    public bool CanFusionBegin() => canFusionBegin;

    public void SetCanFusionBegin(bool value) => canFusionBegin = value;

    (int Currency, int Amount) CostAt(int pricedLevel)
    {
        Tables.GetCost(id, pricedLevel, out var food, out var coin, out var gem);
        return (food, coin, gem) switch
        {
            (> 0, _, _) => (0, (int)food),
            (_, > 0, _) => (1, (int)coin),
            (_, _, > 0) => (2, (int)gem),
            _ => (0, 0),
        };
    }

    UserMonsterDataRuntime PreviewAt(int otherRank) =>
        new()
        {
            id = id,
            level = level,
            uniqueID = uniqueID,
            progress = progress,
            rank = otherRank,
        };
}

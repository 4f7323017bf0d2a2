namespace Vexlor.Game.Data;

/// <summary>A battle opponent: a trainer with a line-up, or a wild spot with three lists of candidates.</summary>
public class EnemyDataConfig
{
    const float PlaceholderRespawnSeconds = 100;

    /// <summary>The opponent's look, an id of the NPC catalogue.</summary>
    public int asset_id;
    public string name = "";
    public Vector3 localModelScale = Vector3.One;
    public List<MonsterOnMapConfig> monsters = [];
    public List<MonsterOnMapConfig> monstersTier2 = [];
    public List<MonsterOnMapConfig> monstersTier3 = [];
    public int arena_id;
    public int hard_mode;
    public int battleType;
    public int battleDamageBarID;

    public EnemyDataConfig() { }

    public EnemyDataConfig(
        int asset_id,
        string name,
        int arenaId,
        int hardMode,
        int battleTyle,
        int battleDamageBarId
    )
    {
        this.asset_id = asset_id;
        this.name = name;
        arena_id = arenaId;
        hard_mode = hardMode;
        battleType = battleTyle;
        battleDamageBarID = battleDamageBarId;
    }

    /// <summary>The copy that a battle works on. An empty list gets one entry, since battles read the first.</summary>
    public EnemyDataConfig(EnemyDataConfig? other)
    {
        monsters = CopyOf(other?.monsters ?? []);
        if (other is null)
            return;

        asset_id = other.asset_id;
        name = other.name;
        localModelScale = other.localModelScale;
        monstersTier2 = CopyOf(other.monstersTier2);
        monstersTier3 = CopyOf(other.monstersTier3);
        arena_id = other.arena_id;
        hard_mode = other.hard_mode;
        battleType = other.battleType;
        battleDamageBarID = other.battleDamageBarID;
    }

    static List<MonsterOnMapConfig> CopyOf(List<MonsterOnMapConfig> entries) =>
        entries.Count > 0
            ? entries.ConvertAll(entry => new MonsterOnMapConfig(entry))
            : [new(0, 0, 0, PlaceholderRespawnSeconds, MonsterOnMapConfig.NeverLeaves)];
}

namespace Vexlor.Game.Data;

/// <summary>A monster that a trainer or a wild spot can field.</summary>
public class MonsterOnMapConfig
{
    /// <summary>A despawn time for a monster that stays until it is beaten or caught.</summary>
    public const float NeverLeaves = -1;

    public int monster_id;
    public int monster_level;
    public int monster_rarity;

    /// <summary>Seconds until a wild monster comes back.</summary>
    public float monster_respawn_time;

    /// <summary>Seconds that a wild monster stays; it never leaves at 0 or less.</summary>
    public float monster_despawn_time;

    /// <summary>This entry's weight when a wild spot draws from its list.</summary>
    public float monster_spawn_rate;

    public MonsterOnMapConfig() { }

    public MonsterOnMapConfig(int id, int lv, int rarity, float respawnTime, float despawnTime)
    {
        monster_id = id;
        monster_level = lv;
        monster_rarity = rarity;
        monster_respawn_time = Math.Max(0, respawnTime);
        monster_despawn_time = despawnTime;
    }

    public MonsterOnMapConfig(MonsterOnMapConfig other)
    {
        monster_id = other.monster_id;
        monster_level = other.monster_level;
        monster_rarity = other.monster_rarity;
        monster_respawn_time = other.monster_respawn_time;
        monster_despawn_time = other.monster_despawn_time;
        monster_spawn_rate = other.monster_spawn_rate;
    }
}

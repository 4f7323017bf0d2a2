namespace Zel;

/// <summary>One entry of a battle line-up.</summary>
public class MonsterConfig
{
    public int id;
    public int level;

    /// <summary>The monster's rank.</summary>
    public int rarity;

    /// <summary>Tells this monster from the others of its side.</summary>
    public int uniqueID;

    public MonsterConfig() { }

    public MonsterConfig(int id, int level, int rarity, int uniqueID)
    {
        this.id = id;
        this.level = level;
        this.rarity = rarity;
        this.uniqueID = uniqueID;
    }
}

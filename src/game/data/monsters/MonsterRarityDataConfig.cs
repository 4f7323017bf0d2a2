namespace Vexlor.Game.Data;

/// <summary>One rank: what it gives, and what the fusion to the next rank takes.</summary>
public struct MonsterRarityDataConfig
{
    public int rarityLevel;
    public MonsterRarityTire rarityTier;

    /// <summary>The rank that material of the same species must have.</summary>
    public int raritySameIDLevel;
    public int sameIDCount;

    /// <summary>The rank that material of the same element must have; negative when none is used.</summary>
    public int raritySameTypeLevel;
    public int sameTypeCount;
    public int requiredUpgradeMatID;
    public int requiredUpgradeMatCount;

    /// <summary>The level cap, as the player sees it.</summary>
    public int levelMaxUpgraade;
    public float bonusStat;
}

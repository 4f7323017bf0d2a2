namespace Vexlor.Game.Data;

/// <summary>What a breakable chest gives, or the monster that hides in it.</summary>
public class BreakableChestItemDataSO
{
    public BreakableChestItemType breakableChestItemType;
    public int itemID;
    public int itemValue;
    public EnemyDataConfig enemyDataConfig = new();
}

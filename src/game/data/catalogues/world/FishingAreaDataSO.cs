namespace Vexlor.Game.Data;

/// <summary>What bites at a fishing spot.</summary>
public class FishingAreaDataSO
{
    public EnemyDataConfig enemyDataConfig = new();
}

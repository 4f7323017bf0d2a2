/*
 * Keeps the catch tables for ordinary and legendary monsters in one shared object.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterCatchRateConfig : SingletonSO<MonsterCatchRateConfig>
{
    public BallRate monsterNormalRate = null!;
    public BallRate monsterLegendRate = null!;
}

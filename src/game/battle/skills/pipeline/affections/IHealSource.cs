/*
 * Exposes who heals, who is healed and where the healing comes from.
 */
namespace Vexlor.Game.Battle;

public interface IHealSource
{
    MonsterController GetSourceHeal();
    MonsterController GetTargetHeal();
    HealSourceType GetHealSourceType();
}

/*
 * Exposes who changes whose health, and from what origin.
 */
namespace Vexlor.Game.Battle;

public interface IModifyHealthSource
{
    MonsterController GetSourceHealth();
    MonsterController GetTargetHealth();
    ModifyHealthSourceType GetModifyHealthSourceType();
}

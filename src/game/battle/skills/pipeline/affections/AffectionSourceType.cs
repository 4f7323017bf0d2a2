/*
 * Damage is the zero value, so an affection that sets no kind counts as damage.
 */
namespace Vexlor.Game.Battle;

public enum AffectionSourceType
{
    Damage,
    Heal,
    ModifyHealth,
    ModifyStatus,
}

/*
 * ActivePassiveSkill is the zero value, so an unset kind reads as that.
 */
namespace Vexlor.Game.Battle;

public enum PassiveActionType
{
    ActivePassiveSkill,
    None,
}

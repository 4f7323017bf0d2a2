/*
 * Attack is the zero value, so an unset kind reads as Attack.
 */
namespace Vexlor.Game.Battle;

public enum ActiveActionType
{
    Attack,
    UseActiveSkill,
    UseItem,
    None,
}

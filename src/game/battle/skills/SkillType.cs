/*
 * Sorts skills into buffs and debuffs, by which RemoveStatusFunc picks what to remove.
 */
namespace Vexlor.Game.Battle;

public enum SkillType
{
    None,
    Buff,
    Debuff,
}

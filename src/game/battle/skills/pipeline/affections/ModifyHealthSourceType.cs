/*
 * Separates health changes made by a status from those made by a skill.
 */
namespace Vexlor.Game.Battle;

public enum ModifyHealthSourceType
{
    Status,
    Skill,
}

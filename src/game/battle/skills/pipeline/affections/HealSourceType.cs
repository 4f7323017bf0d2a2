/*
 * Separates healing by a status from healing by a skill.
 */
namespace Vexlor.Game.Battle;

public enum HealSourceType
{
    Status,
    Skill,
}

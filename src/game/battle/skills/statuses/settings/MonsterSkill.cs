/*
 * Skill1 is the zero value, so an unset skillToFree frees the first skill.
 */
namespace Vexlor.Game.Battle;

public enum MonsterSkill
{
    Skill1,
    Skill2,
    Both,
}

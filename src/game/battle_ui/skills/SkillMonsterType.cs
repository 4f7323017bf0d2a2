/*
 * Numbers a species' three skills; SkillLook.Id takes 1 off to index the active ones, so the order
 * matters.
 */
namespace Vexlor.Game.BattleUI;

public enum SkillMonsterType
{
    passive,
    skill1,
    skill2,
}

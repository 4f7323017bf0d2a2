/*
 * Passes while the target's attackedCount equals the skill's number; a pass does not reset the
 * count.
 */
namespace Vexlor.Game.Battle;

public sealed class TargetHasAttackXTimeCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => target.attackedCount == skill.ConditionNumber;
}

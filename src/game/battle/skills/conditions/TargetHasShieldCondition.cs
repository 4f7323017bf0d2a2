/*
 * Passes while the target has any shield value above zero.
 */
namespace Vexlor.Game.Battle;

public sealed class TargetHasShieldCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => target.shieldValue > 0;
}

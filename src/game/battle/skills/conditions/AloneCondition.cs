/*
 * Passes when the target's team list holds a single monster and that monster is the target.
 */
namespace Vexlor.Game.Battle;

public sealed class AloneCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => target.GetTeammate() is [var only] && only == target;
}

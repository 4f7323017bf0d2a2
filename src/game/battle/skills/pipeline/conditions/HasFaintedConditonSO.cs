/*
 * Holds when at least one target is no longer alive; no targets means false.
 */
namespace Vexlor.Game.Battle;

public sealed class HasFaintedConditonSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => targets.Any(target => !target.stillAlive);
}

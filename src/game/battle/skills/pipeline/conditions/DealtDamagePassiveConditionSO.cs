/*
 * Holds when any target has itself made a recorded attack of the damage kind that Number selects.
 */
namespace Vexlor.Game.Battle;

public sealed class DealtDamagePassiveConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        targets.Any(target =>
            Attacks(target, skillVariable.Number).Any(attack => attack.sourceAffection == target)
        );
}

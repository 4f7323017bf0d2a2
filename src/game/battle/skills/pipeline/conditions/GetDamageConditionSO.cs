/*
 * Holds when any target's record has an attack on it of the kind Number selects.
 */
namespace Vexlor.Game.Battle;

public class GetDamageConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => targets.Any(target => AttacksOn(target, skillVariable.Number).Any());
}

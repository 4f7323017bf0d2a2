/*
 * Holds when any target dodged a recorded attack on it of the damage kind that Number selects.
 */
namespace Vexlor.Game.Battle;

public sealed class DodgeSuccessConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        targets.Any(target =>
            AttacksOn(target, skillVariable.Number).Any(attack => attack.isDodge)
        );
}

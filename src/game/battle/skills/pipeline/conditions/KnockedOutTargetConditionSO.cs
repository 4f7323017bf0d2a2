/*
 * Holds when any target's record has an attack it made on a monster that is now down, whichever
 * blow actually felled that monster.
 */
namespace Vexlor.Game.Battle;

public sealed class KnockedOutTargetConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        targets.Any(target =>
            AttackAffection
                .RecordOf(target)
                .Any(attack =>
                    attack.sourceAffection == target && !attack.targetAffection.stillAlive
                )
        );
}

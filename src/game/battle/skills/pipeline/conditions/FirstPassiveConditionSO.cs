/*
 * Holds when the round's first attacker is among the targets, at any position.
 */
namespace Vexlor.Game.Battle;

public sealed class FirstPassiveConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => targets.Contains(CurrentBattle.Rounds.firstMonsterAttack);
}

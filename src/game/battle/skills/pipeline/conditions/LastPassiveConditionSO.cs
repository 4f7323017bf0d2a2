/*
 * Holds when the round's last attacker is among the targets, at any position.
 */
namespace Vexlor.Game.Battle;

public sealed class LastPassiveConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => targets.Contains(CurrentBattle.Rounds.lastMonsterAttack);
}

/*
 * Passes when the target is the monster that the round manager holds as firstMonsterAttack.
 */
namespace Vexlor.Game.Battle;

public sealed class FirstMoveCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => target == CurrentBattle.Rounds.firstMonsterAttack;
}

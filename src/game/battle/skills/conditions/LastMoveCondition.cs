/*
 * Passes when the target is the monster that the round manager holds as lastMonsterAttack.
 */
namespace Vexlor.Game.Battle;

public sealed class LastMoveCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => target == CurrentBattle.Rounds.lastMonsterAttack;
}

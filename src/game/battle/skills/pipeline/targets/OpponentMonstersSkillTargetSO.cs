/*
 * Chooses the whole opposing side for conditions and, through the base class, for functions too.
 */
namespace Vexlor.Game.Battle;

public sealed class OpponentMonstersSkillTargetSO : BaseSkillTargetSO
{
    public override MonsterController[] GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) => opponentMonsters;
}

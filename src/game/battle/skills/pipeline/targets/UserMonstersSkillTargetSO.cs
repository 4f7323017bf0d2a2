/*
 * Chooses the owner's whole side without filtering out the owner; a derived class may narrow the
 * function's choice.
 */
namespace Vexlor.Game.Battle;

public class UserMonstersSkillTargetSO : BaseSkillTargetSO
{
    public override MonsterController[] GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) => selfMonsters;
}

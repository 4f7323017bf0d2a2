/*
 * Chooses the owner alone, whoever else is on either side, for conditions and functions alike.
 */
namespace Vexlor.Game.Battle;

public sealed class SelfSkillTargetSO : BaseSkillTargetSO
{
    public override MonsterController[] GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) => [owner];
}

/*
 * Chooses the owner's side without the owner, giving an empty array, not null, when nobody else is
 * there.
 */
namespace Vexlor.Game.Battle;

public sealed class AllySkillTargetSO : BaseSkillTargetSO
{
    public override MonsterController[] GetTargetsForCondition(
        MonsterController owner,
        MonsterController[] selfMonsters,
        MonsterController[] opponentMonsters
    ) => [.. selfMonsters.Where(monster => monster != owner)];
}

/*
 * Holds when the first target's own user-side list has fewer than two monsters; no targets means
 * false.
 */
namespace Vexlor.Game.Battle;

public sealed class AloneConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        targets is [var first, ..]
        && first.monsterPassiveSkill.passiveSkillCondition._listUserMonster.Count < 2;
}

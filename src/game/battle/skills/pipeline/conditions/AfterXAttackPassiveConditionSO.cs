/*
 * Holds once the first target's attackedCount has reached Number; with no targets it fails.
 */
namespace Vexlor.Game.Battle;

public class AfterXAttackPassiveConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => targets is [var first, ..] && skillVariable.Number <= first.attackedCount;
}

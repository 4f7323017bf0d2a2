/*
 * Holds when the first target has the status that the catalogue keeps under Number, found by
 * comparing status objects rather than ids.
 */
namespace Vexlor.Game.Battle;

public sealed class HasStatusPassiveConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        targets is [var first, ..]
        && first.listMonsterStatus.Any(entry =>
            entry.baseStatusSO
            == SkillAssets.Catalogue.dictionaryEffectSO[(int)skillVariable.Number]
        );
}

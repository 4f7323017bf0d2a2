/*
 * Holds when any target passes the element test under Number; the lookup comes first, so a missing
 * key throws even without targets.
 */
namespace Vexlor.Game.Battle;

public sealed class TypeConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        targets.Any(
            SkillAssets
                .Catalogue
                .dictionaryTypeValueSO[(int)skillVariable.Number]
                .IsMonsterTypeQualify
        );
}

/*
 * Holds whatever the targets and numbers are, even for an empty array.
 */
namespace Vexlor.Game.Battle;

public sealed class AlwaysPassiveConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => true;
}

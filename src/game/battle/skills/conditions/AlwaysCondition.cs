/*
 * Passes whatever the monsters and the skill are, and changes nothing.
 */
namespace Vexlor.Game.Battle;

public sealed class AlwaysCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => true;
}

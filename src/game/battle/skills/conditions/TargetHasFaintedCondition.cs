namespace Vexlor.Game.Battle;

/// <summary>Never passes: a monster that faints leaves the field. To reward a knockout, use <see cref="PerformFaintedDamageCondition"/>.</summary>
public sealed class TargetHasFaintedCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => false;
}

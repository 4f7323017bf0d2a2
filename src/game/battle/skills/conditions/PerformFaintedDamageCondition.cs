namespace Vexlor.Game.Battle;

/// <summary>Passes when the owner's latest attack made something faint.</summary>
public sealed class PerformFaintedDamageCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => source.inflictDamageTypes.Contains(DamageType.FaintDamage);
}

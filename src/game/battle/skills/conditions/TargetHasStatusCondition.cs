namespace Vexlor.Game.Battle;

/// <summary>Passes while the status with the skill's number as its id has turns left on the monster.</summary>
public sealed class TargetHasStatusCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) =>
        target.statusEffectList.Any(entry =>
            entry.turnRemain > 0 && entry.skillBase.functionID == skill.ConditionNumber
        );
}

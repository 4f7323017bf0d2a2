namespace Vexlor.Game.Battle;

/// <summary>Part of each hit on the holder slips past its shield.</summary>
public sealed class IgnoreArmorFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => target.armorPenetration = Share(skill);
}

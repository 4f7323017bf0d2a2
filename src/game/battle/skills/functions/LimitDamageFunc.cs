namespace Vexlor.Game.Battle;

/// <summary>Caps each hit at a share of the health that the holder has now.</summary>
public sealed class LimitDamageFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => target.maxDamageCanReceive = PercentOf(target.chealth, skill);
}

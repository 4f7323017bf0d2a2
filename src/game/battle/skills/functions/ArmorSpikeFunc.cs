namespace Vexlor.Game.Battle;

/// <summary>Recoil: the source feels part of the last hit that the holder took.</summary>
public sealed class ArmorSpikeFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        if (source.IsOnField)
            source.GetDamage(PercentOf(target.receivedDamage, skill), 1, false, null);
    }
}

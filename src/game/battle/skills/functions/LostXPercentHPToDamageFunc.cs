namespace Vexlor.Game.Battle;

/// <summary>The source spends health, and the holder takes as much damage.</summary>
public sealed class LostXPercentHPToDamageFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        if (!source.IsOnField)
            return;

        float spent = PercentOf(source.chealth, skill);
        source.SetHealth(source.chealth - spent);
        target.GetDamage(spent, 1, false, null);
    }
}

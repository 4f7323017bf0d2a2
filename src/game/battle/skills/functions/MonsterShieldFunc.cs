namespace Vexlor.Game.Battle;

public sealed class MonsterShieldFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        // Only hits wear a shield down, so every other setting adds nothing.
        var shield = (ShieldStatus)status;
        bool grows = shield.adjust == Adjust.Increase && shield.stat != Stat.defense;
        target.SetShieldValue(
            grows ? PercentOf(shield.GetBaseValue(source, target, shield.stat), skill) : 0
        );
    }
}

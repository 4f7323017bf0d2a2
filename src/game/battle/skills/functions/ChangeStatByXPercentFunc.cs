/*
 * Raises, lowers or restores the stat that the status names, by the skill's percentage of a base
 * value that the status supplies. Defense is left out.
 */
namespace Vexlor.Game.Battle;

public sealed class ChangeStatByXPercentFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        var change = (ChangeStatStatus)status;
        if (change.stat == Stat.defense)
            return;

        // A base of 80 and a value of 25 give 20, or -20 for a decrease. A reset gives 0 and does
        // not use it.
        float amount =
            Sign(change.adjust)
            * PercentOf(change.GetBaseValue(source, target, change.stat), skill);
        switch (change.stat, change.adjust)
        {
            case (Stat.health, Adjust.Reset):
                // Taken before the reset moves the maximum: 60 of 120 is 0.5, which becomes 50 if
                // the maximum returns to 100.
                float share = target.chealth / target.healthStat;
                target.RestoreStat(Stat.health);
                target.SetHealth(MathF.Round(share * target.healthStat));
                break;
            case (Stat.health, _):
                target.GrowMaxHealth(amount);
                break;
            case (_, Adjust.Reset):
                target.RestoreStat(change.stat);
                break;
            default:
                target.AddToStat(change.stat, amount);
                break;
        }
    }
}

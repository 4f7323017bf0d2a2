/*
 * Changes the holder's current health by the skill's percentage of a base that the status
 * supplies, or resets its health stat.
 */
namespace Vexlor.Game.Battle;

public sealed class HealingFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        var healing = (HealingStatus)status;
        if (healing.adjust == Adjust.Reset)
        {
            target.RestoreStat(Stat.health);
            target.RefreshHealthBar();
            return;
        }

        float amount = PercentOf(healing.GetBaseValue(source, target, Stat.health), skill);
        // MathF.Round takes halves to the even number: 25 percent of 50 is 12.5, which gives 12,
        // or -12 for a decrease.
        target.ChangeCurHP(MathF.Round(Sign(healing.adjust) * amount));
    }
}

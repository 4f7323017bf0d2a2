/*
 * Moves part of a stat from the source to the holder, or back for a decrease. Nothing moves once
 * the source has left the field.
 */
namespace Vexlor.Game.Battle;

public sealed class TransferStatFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        var transfer = (TransferStatStatus)status;
        var stat = transfer.statToTransfer;
        if (!source.IsOnField)
            return;

        if (stat != Stat.health)
        {
            // One signed amount serves both sides: 20 percent of a source's 50 takes 10 from it
            // and adds 10 to the holder.
            float amount = Sign(transfer.adjust) * PercentOf(source.GetCurrentStat(stat), skill);
            source.AddToStat(stat, -amount);
            target.AddToStat(stat, amount);
        }
        else if (source != target)
        {
            // The source pays from its current health, while the holder gains maximum health, and
            // current health in proportion.
            float amount = Sign(transfer.adjust) * PercentOf(source.chealth, skill);
            source.SetHealth(source.chealth - amount);
            target.GrowMaxHealth(amount);
        }
    }
}

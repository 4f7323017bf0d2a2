/*
 * Controls one damage ratio of the holder, chosen by damageSource, and sets it to 1 on removal.
 */
namespace Vexlor.Game.Battle;

public sealed class ReduceReceivedDamageStatus() : StatusBase(new ReduceReceiveDamageFunc())
{
    public DamageSource damageSource;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        Set(target, 1);

    internal void Set(MonsterController holder, float ratio)
    {
        // All and Physic write separate ratios, and any other source leaves both unchanged.
        if (damageSource == DamageSource.All)
            holder.totalDamageRatio = ratio;
        else if (damageSource == DamageSource.Physic)
            holder.physicDamageRatio = ratio;
    }
}

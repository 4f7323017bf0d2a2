/*
 * Runs LimitDamageFunc; removal sets the holder's maxDamageCanReceive to 0, not to an earlier
 * value.
 */
namespace Vexlor.Game.Battle;

public sealed class LimitDamageStatus() : StatusBase(new LimitDamageFunc())
{
    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        target.maxDamageCanReceive = 0;
}

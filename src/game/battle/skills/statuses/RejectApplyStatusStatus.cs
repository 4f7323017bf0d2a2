/*
 * Marks one kind of status as refused in the holder's table, and unmarks it on removal.
 */
namespace Vexlor.Game.Battle;

public sealed class RejectApplyStatusStatus() : StatusBase(new RejectApplyStatusFunc())
{
    public Status status;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        Set(target, false);

    internal void Set(MonsterController holder, bool inForce)
    {
        // None and SuperCrit are skipped, so this status writes no entry for them.
        if (status is not (Status.None or Status.SuperCrit))
            holder.statusToRejectDict[status] = inForce;
    }
}

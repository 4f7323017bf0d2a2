namespace Vexlor.Game.Battle;

public sealed class ReviveStatus() : StatusBase(new ReviveFunc())
{
    /// <summary>The holder comes back untouchable, with 1 health, and faints for good when the status ends.</summary>
    public bool GhostMode;

    public override bool IsGhostForm => GhostMode;

    public override void OnRemoveStatus(MonsterController source, MonsterController target)
    {
        target.canRevive = target.isGhostMode = target.rejectAllStatus = false;
        target.healthAfterRevive = 0;
        target.totalDamageRatio = 1;
        if (!GhostMode || target.chealth != 1)
            return;

        // A ghost's time is up whatever it has to hide behind.
        target.shieldValue = target.maxDamageCanReceive = 0;
        target.ChangeCurHP(-1);
    }
}

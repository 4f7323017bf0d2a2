namespace Vexlor.Game.Battle;

/// <summary>The change lasts for the rest of the battle, and adds up each time that the status acts.</summary>
public sealed class ChangeStatStatus() : ScaledStatus(new ChangeStatByXPercentFunc())
{
    public Stat stat;

    protected override Status RejectedAs =>
        adjust == Adjust.Decrease ? Status.DebuffStat : Status.None;
}

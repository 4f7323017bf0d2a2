namespace Vexlor.Game.Data;

/// <summary>The 28-day login calendar.</summary>
public sealed class DailyRewardDataRuntime
{
    /// <summary>Days claimed in this round of the calendar.</summary>
    public short reciveCount;
    public bool hasClaimedRewardToday;
}

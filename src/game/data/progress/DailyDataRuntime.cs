namespace Vexlor.Game.Data;

public sealed class DailyDataRuntime
{
    public DailyRewardDataRuntime dailyRewardDataRuntime = new();

    /// <summary>Unused, but kept in the saved form.</summary>
    public DailyQuestDataRuntime dailyQuestDataRuntime = new();
}

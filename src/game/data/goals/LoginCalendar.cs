namespace Vexlor.Game.Data;

/// <summary>What coming back pays: four weeks of daily rewards, and a monster at each milestone.</summary>
public class LoginCalendar
{
    public DailyRewardDataConfig[] days = [];

    /// <summary>How many days must be claimed for each of <see cref="milestones"/>.</summary>
    public int[] dayToReceive = [];
    public List<DailyRewardDataConfig> milestones = [];
}

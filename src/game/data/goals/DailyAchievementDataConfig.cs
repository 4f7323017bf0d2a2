/*
 * Describes a daily achievement with a single reward, null until assigned.
 */
namespace Vexlor.Game.Data;

public class DailyAchievementDataConfig
{
    public string name = "";
    public string description = "";
    public DailyAchievementType type;
    public DailyAchievementRewardDataConfig questConfigs = null!;
}

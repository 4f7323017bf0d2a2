/*
 * Describes a daily quest with a single goal, null until assigned.
 */
namespace Vexlor.Game.Data;

public class DailyQuestDataConfig
{
    public string name = "";
    public string description = "";
    public DailyQuestType type;
    public DailyQuestRewardDataConfig questConfigs = null!;
}

/*
 * Describes a weekly quest with a single goal, null until assigned.
 */
namespace Vexlor.Game.Data;

public class WeeklyQuestDataConfig
{
    public string name = "";
    public string description = "";
    public WeeklyQuestType type;
    public WeeklyQuestRewardDataConfig questConfigs = null!;
}

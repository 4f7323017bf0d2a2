/*
 * Gives daily quest rewards their own type without extending GoalReward.
 */
namespace Vexlor.Game.Data;

public class DailyQuestRewardDataConfig : GoalReward;

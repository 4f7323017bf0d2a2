/*
 * Adds no members of its own to what GoalReward declares.
 */
namespace Vexlor.Game.Data;

public class WeeklyQuestRewardDataConfig : GoalReward;

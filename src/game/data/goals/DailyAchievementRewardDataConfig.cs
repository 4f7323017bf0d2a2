/*
 * Inherits target, condition and payout from GoalReward and adds no fields.
 */
namespace Vexlor.Game.Data;

public class DailyAchievementRewardDataConfig : GoalReward;

/*
 * Gives an achievement's reward levels their own type, with GoalReward's fields unchanged.
 */
namespace Vexlor.Game.Data;

public class AchievementQuestDataConfig : GoalReward;

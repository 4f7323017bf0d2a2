/*
 * Carries the player's score, a countdown in seconds and the milestones.
 */
namespace Vexlor.API;

public struct MAchievement()
{
    public int score;
    public int timeDownSeconds;
    public List<MAchievementData> achievements = [];
}

/*
 * Pairs the rewards of a milestone claim with a milestone list.
 */
namespace Vexlor.API;

public struct DataAchievementClaim()
{
    public List<RewardAchievement> rewards = [];
    public List<MAchievementData> achievements = [];
}

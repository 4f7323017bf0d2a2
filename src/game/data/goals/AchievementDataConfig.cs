namespace Vexlor.Game.Data;

public class AchievementDataConfig
{
    public string name = "";
    public string description = "";
    public AchievementType type;

    /// <summary>The reward levels, from the easiest.</summary>
    public AchievementQuestDataConfig[] questConfigs = [];

    /// <summary>The level that a player works towards after collecting so many; the last once all are collected.</summary>
    public AchievementQuestDataConfig GetAchievementDetail(int rewardCollect) =>
        questConfigs[Math.Clamp(rewardCollect, 0, questConfigs.Length - 1)];
}

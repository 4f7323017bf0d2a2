/*
 * Ties one row of the achievement table to the player's record of it, where reciveReward both
 * counts the tiers paid and selects the tier on show.
 */
namespace Vexlor.Game.Home;

public sealed class AchievementQuestUIData(int index) : QuestUIData(index)
{
    public AchievementDataConfig dataConfig => Config.AchievementDataConfigs[Index];

    public override GoalDataRuntime dataRuntime =>
        Player.UserAchievementDataRuntime.GetAchievementCompleteDataRuntime(Index);

    /// <summary>
    /// Still read once everything is paid, as finished rows stay listed: with 3 tiers claimed it
    /// asks for detail 3.
    /// </summary>
    public override GoalReward questDataConfig =>
        dataConfig.GetAchievementDetail(dataRuntime.reciveReward);

    public override string UnfinishedKey => "complete_this_achievement";

    protected override int Tiers => dataConfig.questConfigs.Length;

    protected override string NameKey => $"Achievement_Name_{Index}";

    protected override string DescriptionKey => $"Achievement_Des_{Index}";

    public static IEnumerable<AchievementQuestUIData> All() =>
        Config.AchievementDataConfigs.Select((_, row) => new AchievementQuestUIData(row));
}

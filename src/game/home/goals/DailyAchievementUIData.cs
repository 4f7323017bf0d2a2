/*
 * Ties one row of the daily gift table to the player's record at the same index, with a single
 * tier to pay.
 */
namespace Vexlor.Game.Home;

public sealed class DailyAchievementUIData(int index) : GoalUIData(index)
{
    public DailyAchievementDataConfig dataConfig => Config.DailyAchievementDataConfigs[Index];

    public override GoalDataRuntime dataRuntime =>
        Player.UserDailyAchievementDataRuntime.GetDailyAchievementCompleteDataRuntime(Index);

    public override GoalReward questDataConfig => dataConfig.questConfigs;

    /// <summary>
    /// The row number is the key to the record, so reordering the table would hand progress to
    /// other gifts.
    /// </summary>
    public static IEnumerable<DailyAchievementUIData> All() =>
        Config.DailyAchievementDataConfigs.Select((_, row) => new DailyAchievementUIData(row));
}

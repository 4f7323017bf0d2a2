/*
 * Ties one weekly quest's config row to the player's progress on it through a shared Index.
 */
namespace Vexlor.Game.Home;

public sealed class WeeklyQuestUIData(int index) : QuestUIData(index)
{
    public WeeklyQuestDataConfig dataConfig => Config.WeeklyQuestDataConfigs[Index];

    /// <summary>
    /// Progress is looked up by row number, so config order and progress order must agree.
    /// </summary>
    public override GoalDataRuntime dataRuntime =>
        Player.UserWeeklyQuestDataRuntime.GetWeeklyQuestCompleteDataRuntime(Index);

    public override GoalReward questDataConfig => dataConfig.questConfigs;

    protected override string NameKey => "Weeklyquest_name";

    protected override string DescriptionKey => "Weeklyquest_des";

    public static IEnumerable<WeeklyQuestUIData> All() =>
        Config.WeeklyQuestDataConfigs.Select((_, row) => new WeeklyQuestUIData(row));
}

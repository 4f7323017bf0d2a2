namespace Vexlor.Game.Home;

public sealed class DailyQuestUIData(int index) : QuestUIData(index)
{
    public DailyQuestDataConfig dataConfig => Config.DailyQuestDataConfigs[Index];

    public override GoalDataRuntime dataRuntime =>
        Player.UserDailyQuestDataRuntime.GetDailyQuestCompleteDataRuntime(Index);

    public override GoalReward questDataConfig => dataConfig.questConfigs;

    protected override string NameKey => $"Dailyquest_name_{Index}";

    protected override string DescriptionKey => $"Dailyquest_des_{Index}";

    protected override string CurrencyPlacement => "Claim DailyQuest";

    public static IEnumerable<DailyQuestUIData> All() =>
        Config.DailyQuestDataConfigs.Select((_, row) => new DailyQuestUIData(row));

    protected override void OnClaimed()
    {
        WeeklyQuestHandle.OnPerformWeeklyQuest(WeeklyQuestType.CompleteDaily);
        DailyAchievementHandle.OnPerformDailyAchievement(DailyAchievementType.CompleteDaily);
    }
}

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

    /// <summary>
    /// The day's quests that the player can do: one for a game that is not open yet, or for the arena or
    /// fusion before the story has taught them, waited all day at 0. Each keeps its place in the table, so its
    /// record is the same once it is offered.
    /// </summary>
    public static IEnumerable<DailyQuestUIData> Offered() =>
        All().Where(quest => CanBeDone(quest.dataConfig.type));

    public static bool CanBeDone(DailyQuestType type) =>
        type switch
        {
            DailyQuestType.PlayMinigame => MinigameEntrance.CanPlayAny,
            DailyQuestType.Fishing => GuiManager.HasScreen(GuiManager.GUIScreenType.FishingScreen),
            DailyQuestType.PlayPvp => Player.OtherData.ShowBattleBtn,
            DailyQuestType.MergeMonster => !Player.OtherData.TutFusion,
            _ => true,
        };

    protected override void OnClaimed()
    {
        WeeklyQuestHandle.OnPerformWeeklyQuest(WeeklyQuestType.CompleteDaily);
        DailyAchievementHandle.OnPerformDailyAchievement(DailyAchievementType.CompleteDaily);
    }
}

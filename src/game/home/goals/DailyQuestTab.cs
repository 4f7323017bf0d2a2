/*
 * Stacks the gift bar, the countdown and the quest list. Claiming a quest advances the gifts
 * through DailyQuestUIData.OnClaimed.
 */
namespace Vexlor.Game.Home;

/// <summary>Today's quests, under the bar of gifts that finishing them fills.</summary>
public sealed class DailyQuestTab : GoalListTab
{
    DailyAchievementTab gifts = null!;

    public static readonly Template<DailyQuestTab> Template = new(tab =>
        Kit.Column(
                tab.gifts = DailyAchievementTab.Template.Build(),
                ResetCountdown.Create(ResetCountdown.Period.Day, tab.ReloadUi),
                tab.GoalList()
            )
            .Gap(Theme.SmallGap)
    );

    protected override IEnumerable<QuestUIData> Goals => DailyQuestUIData.Offered();

    /// <summary>
    /// The bar listens for counts, not for resets, so it has to be reloaded along with the list.
    /// </summary>
    void ReloadUi()
    {
        LoadUiData();
        gifts.LoadUiData();
    }
}

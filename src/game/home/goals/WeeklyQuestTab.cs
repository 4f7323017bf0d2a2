/*
 * Lists the week's quests under a countdown, whose onDateChecked reloads the list after the server
 * answers.
 */
namespace Vexlor.Game.Home;

/// <summary>The week's quests, which are claimed one at a time.</summary>
public sealed class WeeklyQuestTab : GoalListTab
{
    public static readonly Template<WeeklyQuestTab> Template = new(tab =>
        Kit.Column(
                ResetCountdown.Create(ResetCountdown.Period.Week, tab.LoadUiData),
                tab.GoalList()
            )
            .Gap(Theme.SmallGap)
    );

    protected override IEnumerable<QuestUIData> Goals => WeeklyQuestUIData.All();

    protected override void OnRowClaim(QuestUIData goal, SceneObject picture)
    {
        // Claim may return null, and then no reward is shown, but OnClaimedReward still runs.
        if (goal.Claim() is { } paid)
            GuiManager.Current.ShowClaimed(paid, picture);
        OnClaimedReward();
    }
}

/*
 * Shows one quest's title, description and reward cards in a popup. Template sets the labels and
 * the reward cache, and Init then fills them, so the same popup can be filled again for another
 * quest.
 */
namespace Vexlor.Game.Quests;

/// <summary>A quest's story, and everything that it pays.</summary>
public sealed class QuestInfoPopup : BasePopup
{
    public static readonly Template<QuestInfoPopup> Template = new(popup =>
    {
        var rewards = Kit.Row().Align(Alignment.Start);
        popup._listQuestItemRewardCache = new(QuestRewardUI.Template, rewards);
        return Kit.Popup(
            popup,
            popup.questName = Kit.Label(TextStyle.Title),
            popup.Dismiss,
            popup.questDescription = Kit.Label(),
            Kit.Well(Kit.Text("Quest_rewards", TextStyle.Caption), rewards)
        );
    });

    Label questName = null!;
    Label questDescription = null!;
    ViewCache<QuestRewardUI> _listQuestItemRewardCache = null!;

    public void Init(QuestItemDataAssetSO questDataSO)
    {
        questName.Text = questDataSO.Title;
        questDescription.Text = questDataSO.Description;
        // Show hides the cells of the quest shown before, so a shorter reward list leaves none of
        // them behind.
        _listQuestItemRewardCache.Show(
            questDataSO.questItemRewardConfigs,
            (cell, reward) => cell.Init(reward)
        );
    }
}

/*
 * Shows a coming quest as a card with its icon under a lock, its title and description, and a
 * short row of rewards. The template builds the card once and stores its changing parts in the
 * entry's fields. Init then fills those parts from a quest's data, so it needs a card built from
 * the template.
 */
namespace Vexlor.Game.Quests;

/// <summary>A quest that is still to come.</summary>
public sealed class LockQuestUI : Component
{
    const int RewardsShown = 2;

    public static readonly Template<LockQuestUI> Template = new(entry =>
    {
        var rewards = Kit.Row().Gap(Theme.SmallGap);
        entry._listQuestItemRewardCache = new(QuestRewardUINoBg.Template, rewards);
        return Kit.Card(
            Tone.Neutral,
            Kit.Row(
                Kit.Stack(
                    entry.questIcon = Kit.Picture(120),
                    Kit.Icon("control/lock", 60).Pin(Anchor.BottomRight, 8, -8)
                ),
                Kit.Column(
                        entry.textQuestTilte = Kit.Label(TextStyle.Button).Left().OneLine(),
                        entry.textQuestDescription = Kit.Label(TextStyle.Small).Left()
                    )
                    .Gap(0)
                    .Grow(),
                rewards
            )
        );
    });

    Label textQuestTilte = null!;
    Label textQuestDescription = null!;
    Image questIcon = null!;
    ViewCache<QuestRewardUINoBg> _listQuestItemRewardCache = null!;

    public void Init(QuestItemDataAssetSO questDataSO)
    {
        textQuestTilte.Text = questDataSO.Title;
        textQuestDescription.Text = questDataSO.Description;
        questIcon.Sprite = questDataSO.questIcon;
        // Take caps the row without requiring that many: a quest with five rewards shows its first
        // two, and one with a single reward shows just that.
        _listQuestItemRewardCache.Show(
            questDataSO.questItemRewardConfigs.Take(RewardsShown),
            (cell, reward) => cell.Init(reward)
        );
    }
}

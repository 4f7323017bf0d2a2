/*
 * Lists the current quest above the locked ones, with a closing panel once no locked quest is left
 * to show. The template builds the parts, and Init fills them from the catalogue and CurrentQuest.
 * Init also keeps the popup that a click on the current quest opens, so it must run before such a
 * click.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The quest in hand, and under it those that are still to come.</summary>
public sealed class MainQuestPanel : Component
{
    public static readonly Template<MainQuestPanel> Template = new(panel =>
    {
        var locked = Kit.Column();
        panel._listCacheMainQuestUI = new(LockQuestUI.Template, locked);
        return panel.scroll = Kit.Scroll(
                Kit.Column(
                    panel.mainQuest = MainQuestUI.Template.Build(),
                    locked,
                    panel.textCompleteAllMission = Kit.Panel(
                            Kit.Icon("menu/trophy", Theme.LargeIcon),
                            Kit.Text("Story_all_listed", TextStyle.Heading),
                            panel.textInterval = Kit.Text("Story_interval", TextStyle.Body)
                        )
                        .Padding(Theme.LargeGap)
                )
            )
            .Fill();
    });

    ScrollView scroll = null!;
    MainQuestUI mainQuest = null!;
    ViewCache<LockQuestUI> _listCacheMainQuestUI = null!;
    UiElement textCompleteAllMission = null!;

    /// <summary>Once the story's last quest is done, what comes next, as its last page said it.</summary>
    UiElement textInterval = null!;
    QuestInfoPopup _questInfoPopup = null!;

    /// <summary>The last quest only marks the story's end, and is never listed.</summary>
    public static IEnumerable<int> LockedQuests(int current, int total) =>
        Enumerable.Range(current + 1, Math.Max(0, total - current - 2));

    public void Init(QuestInfoPopup questPopup)
    {
        _questInfoPopup = questPopup;
        int total = Catalogue.TotalMainQuest;
        var quest = CurrentQuest;
        if (quest is not null)
            mainQuest.Init(Catalogue.Definition(quest.questId), quest, OnClickQuestInfo);
        mainQuest.SetActive(quest is not null);

        // With 10 quests and quest 3 in hand, this gives 4 to 8, leaving out 9, the last. With no
        // quest in hand, total stands in for the id, the count is clamped to zero and the list is
        // empty.
        int[] locked = [.. LockedQuests(quest?.questId ?? total, total)];
        _listCacheMainQuestUI.Show(locked, (entry, id) => entry.Init(Catalogue.Definition(id)));
        // An empty list does not mean the story is over: with 10 quests, it is already empty at
        // quest 8, so the closing panel can stand under a quest still in hand. The interval text
        // waits until there is none.
        textCompleteAllMission.SetActive(locked.Length == 0);
        textInterval.SetActive(quest is null);
        scroll.VerticalPosition = 1;
    }

    /// <summary>
    /// Updates the current quest's entry alone; a change of quest needs Init, which also rebuilds
    /// the locked list and the closing panel's visibility.
    /// </summary>
    public void RefreshPanel() => mainQuest.Refresh();

    void OnClickQuestInfo(QuestItemDataAssetSO questDataSO)
    {
        _questInfoPopup.Init(questDataSO);
        _questInfoPopup.Show();
    }
}

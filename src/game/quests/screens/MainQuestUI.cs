/*
 * Fills the panel with one quest's texts, picture, steps and rewards, and passes its clicks on.
 * Init stores the quest and ends with Refresh, which picks between the follow and unfollow
 * buttons. The follow handlers change the navigated quest through QuestHandler and do not touch
 * the buttons, so Refresh has to run again afterwards for them to swap.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The quest in hand: its steps, its rewards, and whether the markers follow it.</summary>
public sealed partial class MainQuestUI : Component
{
    QuestItemDataAssetSO _questDataSO = null!;
    QuestDataRuntime? _questDataRuntime;
    Action<QuestItemDataAssetSO>? _onClickQuestInfo;

    public void Init(
        QuestItemDataAssetSO questDataSO,
        QuestDataRuntime questDataRuntime,
        Action<QuestItemDataAssetSO> onClickMainQuest
    )
    {
        (_questDataSO, _questDataRuntime, _onClickQuestInfo) = (
            questDataSO,
            questDataRuntime,
            onClickMainQuest
        );
        textQuestTilte.Text = questDataSO.Title;
        textQuestDescription.Text = questDataSO.Description;
        questImg.Sprite = questDataSO.questIcon;
        // Rows go by zero-based step index, and those below the current questStepID are ticked:
        // with four steps and questStepID 2, rows 0 and 1 are ticked, 2 and 3 are not.
        listQuestStep.Show(
            Enumerable.Range(0, questDataSO.questStepDataConfigs.Length),
            (row, step) =>
                row.Init(
                    questDataSO,
                    step,
                    isComplete: step < questDataRuntime.questStep.questStepID
                )
        );
        _listQuestItemRewardCache.Show(
            questDataSO.questItemRewardConfigs,
            (cell, reward) => cell.Init(reward)
        );
        Refresh();
    }

    public void Refresh()
    {
        bool isFollowed = User.GetCurrentNavigateQuest() == _questDataRuntime;
        btnStartNavigate.SetActive(!isFollowed);
        btnStopNavigate.SetActive(isFollowed);
    }

    void OnClick_MainQuestInfo() => _onClickQuestInfo?.Invoke(_questDataSO);

    void OnClick_StartNavigate() => QuestHandler.SetNavigateQuest(_questDataRuntime);

    static void OnClick_StopNavigate() => QuestHandler.SetNavigateQuest(null);
}

using static Vexlor.Game.Quests.QuestItemDataAssetSO;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

partial class QuestHandler
{
    public static void AddQuestReward(QuestItemRewardDataConfig[] questItemRewardConfigs)
    {
        foreach (var line in questItemRewardConfigs.Select(reward => reward.ToPopupItem()))
            line.Grant(line.IsCurrency ? "" : StoryPlacement);
    }

    /// <summary>Paid in the frame in which the quest is marked done, so no save holds one without the other.</summary>
    static void Reward(QuestDataRuntime completed, Action? onContinue)
    {
        var quest = Catalogue.Definition(completed.questId);
        if (quest.questItemRewardConfigs.Length == 0)
            return;
        AddQuestReward(quest.questItemRewardConfigs);
        ShowReward(onContinue, quest.GetCollectRewardPopupItem());
    }
}

namespace Vexlor.Game.Quests;

/// <summary>A quest's texts, steps and rewards.</summary>
public sealed class QuestItemDataAssetSO
{
    /// <summary>The dialogue key of the title. With "_" and a step's number, the interface key of that step's.</summary>
    public string questName = "";

    /// <summary>The same for the description.</summary>
    public string questInfo = "";
    public Sprite questIcon = Skins.Blank;
    public QuestStepAsset[] questStepDataConfigs = [];
    public QuestItemRewardDataConfig[] questItemRewardConfigs = [];

    public string Title => DataConfigManager.Instance.GetDialogText(questName);

    public string Description => DataConfigManager.Instance.GetDialogText(questInfo);

    public string StepTitle(int step) =>
        DataConfigManager.Instance.GetLocalize($"{questName}_{step}");

    /// <summary>
    /// What is left of a step at one of its stages: a step of two errands, "See the baker, then the shop", says
    /// once the first is done that the second is what is left, where its texts have a line for that stage.
    /// </summary>
    public string StageTitle(int step, int stage)
    {
        string key = $"{questName}_{step}_{stage}";
        return DataConfigManager.Instance.HasLocalize(key)
            ? DataConfigManager.Instance.GetLocalize(key)
            : StepTitle(step);
    }

    public string StepDescription(int step) =>
        DataConfigManager.Instance.GetLocalize($"{questInfo}_{step}");

    public RewardLine[] GetCollectRewardPopupItem() =>
        Array.ConvertAll(questItemRewardConfigs, reward => reward.ToPopupItem());

    public sealed record QuestStepAsset(AssetReference<ITemplate<BaseQuestStep>> assetReference);

    /// <param name="assetID">A species, or an id within the kind.</param>
    /// <param name="ammountOrExpiredMin">A monster's level from 0, the minutes that equipment is lent, or an amount.</param>
    /// <param name="isSameFirstMonster">The player's starter species, whatever else is set.</param>
    public sealed record QuestItemRewardDataConfig(
        AssetsSO.BagAssetType bagAssetType,
        int assetID,
        int ammountOrExpiredMin,
        bool isMonster = false,
        bool isSameFirstMonster = false
    )
    {
        /// <summary>None unless this is a monster.</summary>
        public int? Species =>
            isSameFirstMonster ? DataRuntimeManager.Instance.UserData.FirstMonsterFollow
            : isMonster ? assetID
            : null;

        public RewardLine ToPopupItem() =>
            new()
            {
                isMonster = Species is not null,
                bagAssetType = isSameFirstMonster ? AssetsSO.BagAssetType.Item : bagAssetType,
                data0 = Species ?? assetID,
                data1 = ammountOrExpiredMin,
            };
    }
}

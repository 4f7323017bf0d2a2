namespace Vexlor.Game.Data;

/// <summary>Where each table is. The <c>DataText</c> of species, ranks and goals is zlib; the others are plain JSON.</summary>
public class TextAssetsSO
{
    /// <summary>The label of the tables that start-up reads. Preloading it makes them off the main thread.</summary>
    public const string Label = "tables";

    public AssetReference<TextAsset> nameJson;
    public AssetReference<TextAsset> battleRewardJson;
    public AssetReference<TextAsset> battleRewardJson_2;
    public AssetReference<TextAsset> dialogDataJson;
    public AssetReference<TextAsset> monsterDataText;
    public AssetReference<TextAsset> rarityDataText;
    public AssetReference<TextAsset> achievementDataText;
    public AssetReference<TextAsset> dailyQuestDataText;
    public AssetReference<TextAsset> weeklyQuestDataText;
    public AssetReference<TextAsset> dailyAchievementDataText;
    public AssetReference<TextAsset> battleRewardBonusDataText;
    public AssetReference<TextAsset> activeSkillDataText;
    public AssetReference<TextAsset> passiveSKillDataText;
    public AssetReference<TextAsset> luckyPointBaseText;
    public AssetReference<TextAsset> luckyRateText;
    public AssetReference<TextAsset> leaderBoardDataText;
    public AssetReference<TextAsset> localizeGame;
    public WorldTextAssetsSO worldTextAssetsSO = new();
    public MonsterRaceLevelAssetsSO monsterRaceLevelAssetsSO = new();
}

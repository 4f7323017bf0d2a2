namespace Vexlor.Game.Data;

/// <summary>The two further rewards of every seventh day, or the monster of a milestone gift.</summary>
public class Daily7RewardDataConfig
{
    public int MonsterId;
    public int MonsterLevel;
    public int MonsterRank;
    public int MonsterAmount;
    public short assetIdMain;
    public AssetsSO.BagAssetType bagAssetRewardTypeMain;
    public int ammountOrExpiredMinutesMain;
    public short assetId;
    public AssetsSO.BagAssetType bagAssetRewardType;
    public int ammountOrExpiredMinutes;
}

namespace Vexlor.Game.Data;

/// <summary>One day of the login calendar, or one milestone gift.</summary>
public class DailyRewardDataConfig
{
    public short assetId;
    public AssetsSO.BagAssetType bagAssetRewardType;
    public int ammountOrExpiredMinutes;
    public Daily7RewardDataConfig day7reward = new();
}

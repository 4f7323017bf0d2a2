namespace Vexlor.Game.Services;

/// <summary>How many levels each monster has gained by advert today.</summary>
public sealed class LimitedAdsUpgradeMonsters
{
    public List<LimitedAdsUpgradeMonster> itemLimitedAdsUpgradeMonsters = [];

    /// <summary>The day of the year on which the list was begun.</summary>
    public string saveDate = "";

    public sealed class LimitedAdsUpgradeMonster
    {
        public int uniqueID;
        public int limitAds;
    }
}

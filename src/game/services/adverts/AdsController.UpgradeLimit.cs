/*
 * Limits how often a day each monster can be upgraded by advert. CanUpgradeAds asks and
 * SaveCachedCheckpoint counts, both through one record held in memory; LoadUpgradeCounts fills it
 * from the preferences and starts an empty one if the stored date is not today's.
 */
using static Vexlor.Game.Services.LimitedAdsUpgradeMonsters;

namespace Vexlor.Game.Services;

public sealed partial class AdsController
{
    const string UpgradeCountsKey = "Limited_Ads_Upgrade_Monster";

    LimitedAdsUpgradeMonsters limitedAdsUpgradeMonsters = new();

    static string Today => $"{RealTimeCounter.Now.DayOfYear}";

    /// <summary>
    /// A monster with no entry is allowed. With a daily limit of 3, counts of 1 and 2 pass and 3 is
    /// refused.
    /// </summary>
    public bool CanUpgradeAds(int uniqueID) =>
        UpgradesOf(uniqueID) is not { } upgrades
        || upgrades.limitAds < FirebaseManager.Instance.UpgradeByAdsDailyLimit;

    /// <summary>Counts a level that a monster gained by advert.</summary>
    public void SaveCachedCheckpoint(int uniqueID)
    {
        if (UpgradesOf(uniqueID) is { } upgrades)
            upgrades.limitAds++;
        else
            limitedAdsUpgradeMonsters.itemLimitedAdsUpgradeMonsters.Add(
                new() { uniqueID = uniqueID, limitAds = 1 }
            );
        StoredRecord.Write(UpgradeCountsKey, limitedAdsUpgradeMonsters);
    }

    public void ClearLimitedAdsUpgradeMonster()
    {
        // Deleted first, so that the reload finds nothing and begins a record dated today.
        Preferences.DeleteKey(UpgradeCountsKey);
        LoadUpgradeCounts();
    }

    LimitedAdsUpgradeMonster? UpgradesOf(int uniqueID) =>
        limitedAdsUpgradeMonsters.itemLimitedAdsUpgradeMonsters.Find(monster =>
            monster.uniqueID == uniqueID
        );

    void LoadUpgradeCounts() =>
        limitedAdsUpgradeMonsters =
            StoredRecord.Read<LimitedAdsUpgradeMonsters>(UpgradeCountsKey) is { } stored
            && stored.saveDate == Today
                ? stored
                : new() { saveDate = Today };
}

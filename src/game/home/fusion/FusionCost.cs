/*
 * Turns one row of the monster rarity table into the monsters and stones that a fusion from a
 * given rank takes. At reads the row, and the computed members work from the stored numbers,
 * asking the bag or the assets anew each time they are read.
 */
namespace Vexlor.Game.Home;

/// <summary>What it takes to raise a monster from a rank to the next.</summary>
public readonly record struct FusionCost(
    int SameIdCount,
    int SameIdRank,
    int SameTypeCount,
    int SameTypeRank,
    int StoneId,
    int StoneCount
)
{
    /// <summary>The most monsters that any rank takes.</summary>
    public static int MostResources =>
        Enumerable.Range(0, Tables.MonsterRarityDataConfigs.Length).Max(rank => At(rank).Resources);

    public int Resources => SameIdCount + SameTypeCount;
    public int StonesOwned => DataRuntimeManager.Instance.UserData.Bag.GetItemAmt(StoneId);
    public Sprite StoneIcon => AssetsSO.Instance.GetItemAsset(StoneId).icon;

    static DataConfigManager Tables => DataConfigManager.Instance;

    public static FusionCost At(int rank)
    {
        // A negative same-type rank means that no such monster is wanted, so a row with count 2
        // and rank -1 gives a SameTypeCount of 0. Resources and the slot tests rely on that count
        // not being negative.
        var row = Tables.GetMonsterRarityDataConfig(rank);
        return new(
            row.sameIDCount,
            row.raritySameIDLevel,
            row.raritySameTypeLevel < 0 ? 0 : Math.Max(0, row.sameTypeCount),
            row.raritySameTypeLevel,
            row.requiredUpgradeMatID,
            row.requiredUpgradeMatCount
        );
    }
}

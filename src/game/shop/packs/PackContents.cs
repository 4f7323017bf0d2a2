/*
 * Turns a pack's raw item and monster entries into reward lines, both to show and to grant. Lines
 * and Grant read the same arrays but treat a monster's amount differently.
 */
using static Vexlor.Game.Data.AssetsSO;

namespace Vexlor.Game.Shop;

/// <summary>What is in a pack.</summary>
public sealed record PackContents(PackItemRecive[] Items, PackMonsterRecive[] Monsters)
{
    const string Placement = "IAP";

    /// <summary>The items, then one line for each kind of monster.</summary>
    public RewardLine[] Lines =>
        [
            .. Items.Select(LineOf),
            .. Monsters.Select(line => RewardLine.Monster(line.monsterID, line.monsterLevel)),
        ];

    public void Grant()
    {
        foreach (var line in Items)
            LineOf(line).Grant(line.itemReciveType == BagAssetType.Item ? Placement : "");

        foreach (var line in Monsters)
        {
            // Each copy is granted on its own: an amount of 3 makes three grants, while Lines
            // still shows a single line.
            for (int copy = 0; copy < line.amount; copy++)
                RewardLine
                    .Monster(line.monsterID, line.monsterLevel)
                    .Grant(Placement, line.monsterRank);
        }
    }

    static RewardLine LineOf(PackItemRecive line) =>
        RewardLine.Of(line.itemReciveType, line.id, line.ammountOrExpiredMin);
}

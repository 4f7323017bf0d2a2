/*
 * Follows the ids in reward tables, shops, packs and encounters back to the asset catalogues and
 * reports those that lead nowhere. The helpers flatten each source into one of two shapes: a Gift
 * with its giver, kind and id, or an owner with a species id. Check then tests both streams in one
 * place, so a new source only has to be added to the matching helper. The wording of the giver or
 * owner is what lets a reader find the faulty row.
 */
using static Vexlor.Game.Data.AssetsSO;

namespace Vexlor.Play;

/// <summary>Whatever a table gives away or sets against the player is in the catalogues.</summary>
public sealed class DanglingIdRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        var assets = AssetsSO.Instance;
        // The tables may not have been loaded yet on an empty stage, so they come through
        // LoadedTables, which builds them when there is no instance.
        var (tables, data) = (LoadedTables.Get(), DatasSO.Instance);
        foreach (var (giver, type, id) in GiftsOfTables(tables, data).Concat(GiftsOfShops(data)))
        {
            // Egg is refused whatever its id. Item and Equipment are looked up in their own
            // catalogues, and a gift of another kind passes without a lookup.
            if (type == BagAssetType.Egg)
                yield return $"{giver} gives the kind Egg, which nothing grants: give the egg as an Item.";
            else if (
                type == BagAssetType.Item && !assets.IsItemsAsset(id)
                || type == BagAssetType.Equipment && !assets.IsEquipmentAsset(id)
            )
                yield return $"{giver} names {type} {id}, which is in no catalogue.";
        }
        foreach (var (owner, id) in SpeciesNamed(data).Where(use => !assets.IsMonsterAsset(use.Id)))
            yield return $"{owner} names species {id}, which is in no catalogue.";
    }

    /// <summary>
    /// An achievement holds several goals and needs SelectMany, while a quest or daily achievement
    /// row holds one. A breakable chest counts only when its kind is Item, since its itemID is read
    /// as an item here.
    /// </summary>
    static IEnumerable<Gift> GiftsOfTables(DataConfigManager tables, DatasSO data) =>
        [
            .. Goals(
                "an achievement",
                tables.AchievementDataConfigs.SelectMany(goal => goal.questConfigs)
            ),
            .. Goals(
                "a daily quest",
                tables.DailyQuestDataConfigs.Select(goal => goal.questConfigs)
            ),
            .. Goals(
                "a weekly quest",
                tables.WeeklyQuestDataConfigs.Select(goal => goal.questConfigs)
            ),
            .. Goals(
                "a daily achievement",
                tables.DailyAchievementDataConfigs.Select(goal => goal.questConfigs)
            ),
            .. tables.MonsterRarityDataConfigs.Select(rank => new Gift(
                $"rank {rank.rarityLevel}",
                BagAssetType.Item,
                rank.requiredUpgradeMatID
            )),
            .. data.loginCalendar.days.SelectMany(GiftsOfDay),
            .. from chest in data.breakableChestDatasSO.dictionaryBreakableChestDataSO
            where chest.Value.breakableChestItemType == BreakableChestItemType.Item
            select new Gift($"breakable chest {chest.Key}", BagAssetType.Item, chest.Value.itemID),
        ];

    /// <summary>
    /// In a shop the kind of asset belongs to the list and the id to the article, so both levels
    /// are needed to make one Gift.
    /// </summary>
    static IEnumerable<Gift> GiftsOfShops(DatasSO data) =>
        [
            .. from shop in data.shopDatasSO.dictionaryShopItemDataSO
            from list in shop.Value.shopItemListDataConfigs
            from article in list.shopItemDataConfigs
            select new Gift($"shop {shop.Key}", list.bagAssetType, article.assetID),
            .. from pack in PacksOf(data)
            from line in pack.Items
            select new Gift(pack.Name, line.itemReciveType, line.id),
        ];

    /// <summary>
    /// Species ids come from login milestones, the enemies of fishing areas and breakable chests,
    /// and the monsters in packs. Chest enemies are read whatever the chest's item kind.
    /// </summary>
    static IEnumerable<(string Owner, int Id)> SpeciesNamed(DatasSO data) =>
        [
            .. data.loginCalendar.milestones.Select(gift =>
                ("a login milestone", gift.day7reward.MonsterId)
            ),
            .. data.fishingDatasSO.dictionaryFishingAreaDataSO.SelectMany(area =>
                Fielded($"fishing area {area.Key}", area.Value.enemyDataConfig)
            ),
            .. data.breakableChestDatasSO.dictionaryBreakableChestDataSO.SelectMany(chest =>
                Fielded($"breakable chest {chest.Key}", chest.Value.enemyDataConfig)
            ),
            .. PacksOf(data)
                .SelectMany(pack => pack.Monsters.Select(line => (pack.Name, line.monsterID))),
        ];

    /// <summary>
    /// Brings single packs and grouped packs to one shape. A group has contents for each of its
    /// price entries, so a group with three entries gives three results, all under the group's
    /// name.
    /// </summary>
    static IEnumerable<(string Name, PackItemRecive[] Items, PackMonsterRecive[] Monsters)> PacksOf(
        DatasSO data
    ) =>
        [
            .. data.shopIAPDataAssetsSO.dictionaryIAPPack.Values.Select(pack =>
                (pack.packageName, pack.itemRecives, pack.monsterRecives)
            ),
            .. from bundle in data.shopIAPDataAssetsSO.dictionaryGroupIAPPack.Values
            from pack in bundle.groupPriceConfigs
            select (bundle.packageName, pack.itemRecives, pack.monsterRecives),
        ];

    static IEnumerable<Gift> Goals(string giver, IEnumerable<GoalReward> rewards) =>
        rewards.Select(reward => new Gift(giver, reward.rewardType, reward.rewardID));

    /// <summary>
    /// SelectMany supplies the index, which counts from zero, so index 0 is reported as day 1. Each
    /// day gives three gifts: its own, then the main and the second one of its day7reward.
    /// </summary>
    static Gift[] GiftsOfDay(DailyRewardDataConfig day, int index)
    {
        var (giver, more) = ($"day {index + 1} of the calendar", day.day7reward);
        return
        [
            new(giver, day.bagAssetRewardType, day.assetId),
            new(giver, more.bagAssetRewardTypeMain, more.assetIdMain),
            new(giver, more.bagAssetRewardType, more.assetId),
        ];
    }

    /// <summary>
    /// Joins the three tiers of an enemy, because a species missing from a later tier would
    /// otherwise go unnoticed.
    /// </summary>
    static IEnumerable<(string, int)> Fielded(string owner, EnemyDataConfig enemy) =>
        enemy
            .monsters.Concat(enemy.monstersTier2)
            .Concat(enemy.monstersTier3)
            .Select(monster => (owner, monster.monster_id));

    readonly record struct Gift(string Giver, BagAssetType Type, int Id);
}

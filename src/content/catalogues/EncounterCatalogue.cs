/*
 * Turns the five rows of Worlds into two tables, one of fishing areas and one of breakable chests.
 * Fishing passes a row's three species lists to Encounter; Chests asks ChestsOf for six chests a
 * world, the last of which is an Encounter too. Encounter and Candidates set the levels and spawn
 * rates for both.
 */
namespace Vexlor.Content;

/// <summary>What bites at each world's fishing spots and what its breakable chests hold.</summary>
public static class EncounterCatalogue
{
    /// <summary>A chest's id is its world times this, plus its kind: apples, coins, diamonds, balls, stones, a monster.</summary>
    public const int ChestIdsPerWorld = 10;

    /// <summary>
    /// A row's position is its world's id, used as the fishing key, the arena id and the base of
    /// the chest ids, so rows cannot be reordered freely.
    /// </summary>
    static readonly World[] Worlds =
    [
        new(Level: 9, Common: [4], Uncommon: [9], Rare: [17], Lurker: 7),
        new(Level: 21, Common: [12, 4], Uncommon: [17, 15], Rare: [20], Lurker: 12),
        new(Level: 33, Common: [12, 9], Uncommon: [19, 17], Rare: [20], Lurker: 26),
        new(Level: 45, Common: [34, 9], Uncommon: [36, 15], Rare: [37], Lurker: 35),
        new(Level: 56, Common: [39], Uncommon: [18, 20], Rare: [41], Lurker: 38),
    ];

    /// <summary>One area for each world, under the world's id.</summary>
    public static FishingDatasSO Fishing() =>
        new()
        {
            dictionaryFishingAreaDataSO = Worlds
                .Index()
                .ToDictionary(
                    world => world.Index,
                    world => new FishingAreaDataSO
                    {
                        enemyDataConfig = Encounter(
                            world.Index,
                            world.Item.Common,
                            world.Item.Uncommon,
                            world.Item.Rare
                        ),
                    }
                ),
        };

    public static BreakableChestDatasSO Chests()
    {
        var catalogue = new BreakableChestDatasSO();
        for (var world = 0; world < Worlds.Length; world++)
        {
            // The order of the array in ChestsOf supplies the kind: diamonds in world 2 get 2 * 10
            // + 2 = 22. An eleventh kind would silently overwrite the next world's first chest,
            // since the indexer does not refuse a repeated key.
            foreach (var (kind, chest) in ChestsOf(world).Index())
                catalogue.dictionaryBreakableChestDataSO[world * ChestIdsPerWorld + kind] = chest;
        }
        return catalogue;
    }

    static BreakableChestItemDataSO[] ChestsOf(int world)
    {
        var level = Worlds[world].Level;
        int[] lurker = [Worlds[world].Lurker];
        // The integer divisions step the items up slowly: the ball moves on at worlds 2 and 4, the
        // stone at world 3. World 3, at level 45, thus gives 450 coins, 9 diamonds, SproutBall + 1
        // and NormalCore + 1. The monster chest has one species in all three tiers, so there a
        // tier changes only the level.
        return
        [
            Chest(
                BreakableChestItemType.Food,
                Maths.RoundToInt(2 * SpeciesCurves.FoodToFinish(level))
            ),
            Chest(BreakableChestItemType.Coin, 10 * level),
            Chest(BreakableChestItemType.Diamond, 3 + 2 * world),
            Chest(BreakableChestItemType.Item, 2, ItemIds.SproutBall + world / 2),
            Chest(BreakableChestItemType.Item, 2, ItemIds.NormalCore + world / 3),
            new()
            {
                breakableChestItemType = BreakableChestItemType.Monster,
                enemyDataConfig = Encounter(world, lurker, lurker, lurker),
            },
        ];
    }

    static BreakableChestItemDataSO Chest(BreakableChestItemType type, int amount, int item = 0) =>
        new()
        {
            breakableChestItemType = type,
            itemID = item,
            itemValue = amount,
        };

    static EnemyDataConfig Encounter(int world, int[] common, int[] uncommon, int[] rare)
    {
        var level = Worlds[world].Level;
        // Each tier is one level above the last: world 0, at level 9, offers levels 9, 10 and 11.
        return new()
        {
            arena_id = world,
            monsters = Candidates(common, level),
            monstersTier2 = Candidates(uncommon, level + 1),
            monstersTier3 = Candidates(rare, level + 2),
        };
    }

    /// <summary>
    /// The species of one tier share 100 evenly, so two get 50 each and a lone one gets 100. An
    /// empty array gives an empty list without dividing, as the selector never runs.
    /// </summary>
    static List<MonsterOnMapConfig> Candidates(int[] species, int level) =>
        [
            .. species.Select(id => new MonsterOnMapConfig
            {
                monster_id = id,
                monster_level = level,
                monster_spawn_rate = 100f / species.Length,
            }),
        ];

    sealed record World(int Level, int[] Common, int[] Uncommon, int[] Rare, int Lurker);
}

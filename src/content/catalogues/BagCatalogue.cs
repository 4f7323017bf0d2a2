/*
 * Builds the bag's items, the badges and the currencies for AssetCatalogue. Items joins three
 * sources: the goods written out in full, the shard names and the egg table. Shard and
 * EggAndFragment turn the last two into Item records, with ids taken from their position, and
 * AssetOf maps each record to the ItemAsset stored under its id.
 */
using static Vexlor.Game.Data.ItemAsset;

namespace Vexlor.Content;

static class BagCatalogue
{
    /// <summary>
    /// Both bounds are copied into every EggController, so the range is the same for all eggs
    /// whatever species they hold.
    /// </summary>
    const int LowestHatchLevel = 4;
    const int HatchLevelLimit = 10;

    /// <summary>
    /// An entry without a model gets no prefab. The three boxes bring a template of their own,
    /// which AssetOf prefers to the plain one it would make from the model.
    /// </summary>
    static readonly Item[] Goods =
    [
        new(ItemIds.WorldMap, "World Map", ItemType.Others, "item/map", IsKept: true),
        new(
            ItemIds.Orb,
            "Glimmer Orb",
            ItemType.Artifact,
            "item/orb",
            "props/items/orb",
            IsKept: true
        ),
        new(ItemIds.SproutBall, "Sprout Ball", ItemType.Ball, "item/ball_0", "props/balls/0"),
        new(ItemIds.WingBall, "Wing Ball", ItemType.Ball, "item/ball_1", "props/balls/1"),
        new(ItemIds.CrownBall, "Crown Ball", ItemType.Ball, "item/ball_2", "props/balls/2"),
        new(ItemIds.FlamePass, "Flame Pass", ItemType.Ticket, "item/pass_0", IsKept: true),
        new(ItemIds.GhostPass, "Shadow Pass", ItemType.Ticket, "item/pass_1", IsKept: true),
        new(ItemIds.IcePass, "Frost Pass", ItemType.Ticket, "item/pass_2", IsKept: true),
        new(ItemIds.Artifact, "Ancient Relic", ItemType.Artifact, "item/artifact", IsKept: true),
        new(
            ItemIds.NormalBox,
            "Normal Box",
            ItemType.Box,
            "item/box_0",
            "props/boxes/0",
            GiftBoxCatalogue.Box(0)
        ),
        new(
            ItemIds.EpicBox,
            "Epic Box",
            ItemType.Box,
            "item/box_1",
            "props/boxes/1",
            GiftBoxCatalogue.Box(1)
        ),
        new(
            ItemIds.LegendBox,
            "Legend Box",
            ItemType.Box,
            "item/box_2",
            "props/boxes/2",
            GiftBoxCatalogue.Box(2)
        ),
        new(ItemIds.NormalCore, "Fusion Stone", ItemType.UpgradeMaterial, "item/stone_0"),
        new(ItemIds.RareCore, "Rare Stone", ItemType.UpgradeMaterial, "item/stone_1"),
        new(ItemIds.EpicCore, "Epic Stone", ItemType.UpgradeMaterial, "item/stone_2"),
        new(ItemIds.ArenaCoin, "Arena Coin", ItemType.Others, "currency/arena_coin"),
    ];

    /// <summary>
    /// Position sets both id and icon: Dusk, at index 2, becomes FirstShard + 2 with the icon
    /// item/shard_2. Add new names at the end, or the later ids shift.
    /// </summary>
    static readonly string[] Shards = ["Dawn", "Noon", "Dusk", "Moon", "Star"];

    /// <summary>
    /// Position sets the id, and GiftBoxCatalogue counts its fragments in this same order, from
    /// Grass at 0 to Fire at 6, with Golden right after Partner, so the two must change together.
    /// Look is independent of position. The tests may overlap: a wild species of tier 5 is held by
    /// its element's egg and by the Golden one.
    /// </summary>
    static readonly Egg[] Eggs =
    [
        Egg.Of(Element.Grass, "Grass"),
        Egg.Of(Element.Normal, "Speckled"),
        Egg.Of(Element.Electric, "Spark"),
        Egg.Of(Element.Water, "Water"),
        Egg.Of(Element.Ice, "Frost"),
        Egg.Of(Element.Ghost, "Ghost"),
        Egg.Of(Element.Fire, "Fire"),
        new("Partner", Look: 7, species => species.origin == SpeciesOrigin.Starter),
        new(
            "Golden",
            Look: 8,
            species => species is { tier: >= 5, origin: not SpeciesOrigin.Legend }
        ),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated id, so the ranges must stay apart. The goods give 16
    /// entries, the shards 5 and the nine eggs two each, 39 in all.
    /// </summary>
    public static ItemAssetSO Items() =>
        new()
        {
            dictionaryItemAsset = Goods
                .Concat(Shards.Select(Shard))
                .Concat(Eggs.SelectMany(EggAndFragment))
                .ToDictionary(item => item.Id, AssetOf),
        };

    /// <summary>
    /// The order of the list and the look are separate numbers: Wisp sits at index 3 with look 4,
    /// and Summit at index 4 with look 3.
    /// </summary>
    public static BadgeAssetSO Badges() =>
        new()
        {
            badgesAssets =
            [
                Badge("Meadow", look: 0),
                Badge("Ember", look: 1),
                Badge("Tide", look: 2),
                Badge("Wisp", look: 4),
                Badge("Summit", look: 3),
            ],
        };

    /// <summary>
    /// The with expression replaces only the prefab of the apple; its name, icons and model path
    /// stay as Currency made them.
    /// </summary>
    public static CurrencyAssetSO Currencies() =>
        new()
        {
            foodCurrency = Currency("Apple", "food") with { prefab = Food.Template },
            coinCurrency = Currency("Coin", "coin"),
            diamondCurrency = Currency("Diamond", "diamond"),
        };

    /// <summary>
    /// The prefab is the item's own template if it has one, else a plain prop of its model, else
    /// null. A missing description becomes an empty string, and consumable is the reverse of
    /// IsKept.
    /// </summary>
    static ItemAsset AssetOf(Item item) =>
        new()
        {
            type = item.Type,
            name = item.Name,
            icon = Sprite.Icon(item.Icon),
            model = item.Model,
            prefab = item.Template ?? (item.Model is null ? null : Art.Template(item.Model)),
            description =
                TextBook.Authored.Find(TextTable.Interface, DescriptionKey(item.Id)) ?? "",
            consumable = !item.IsKept,
        };

    static Item Shard(string name, int index) =>
        new(
            ItemIds.FirstShard + index,
            $"{name} Shard",
            ItemType.Artifact,
            $"item/shard_{index}",
            IsKept: true
        );

    /// <summary>
    /// Egg and fragment share one model and one template, and differ in id, name, type and icon.
    /// Golden, at index 8 with look 8, gives FirstEgg + 8 with item/egg_8, and that id plus
    /// FragmentOffset with item/fragment_8.
    /// </summary>
    static Item[] EggAndFragment(Egg egg, int index)
    {
        var id = ItemIds.FirstEgg + index;
        var model = $"props/eggs/{egg.Look}";
        var template = new Template<EggController>(contents =>
        {
            // The species are filtered inside the callback, so each run makes a new collection of
            // ids; a test that no species passes leaves it empty.
            contents.monsterIds = [.. Species.All.Where(egg.Holds).Select(species => species.id)];
            (contents.levelMin, contents.levelMax) = (LowestHatchLevel, HatchLevelLimit);
            return Art.Object(model);
        });
        return
        [
            new(id, $"{egg.Name} Egg", ItemType.Egg, $"item/egg_{egg.Look}", model, template),
            new(
                id + ItemIds.FragmentOffset,
                $"{egg.Name} Egg Fragment",
                ItemType.EggFragment,
                $"item/fragment_{egg.Look}",
                model,
                template
            ),
        ];
    }

    static BadgesAsset Badge(string name, int look)
    {
        var model = $"props/badges/{look}";
        return new(
            $"{name} Badge",
            Sprite.Icon($"badge/{look}"),
            model,
            new Template<Badges>(_ => Art.Object(model))
        );
    }

    static CurrencyAsset Currency(string name, string look)
    {
        var (icon, model) = (Sprite.Icon($"currency/{look}"), $"props/currency/{look}");
        // The same icon fills both picture arguments, so a currency looks alike wherever either is
        // shown.
        return new(name, icon, icon, model, Art.Template(model));
    }

    /// <param name="IsKept">Whether it stays in the bag when it has done its work.</param>
    sealed record Item(
        int Id,
        string Name,
        ItemType Type,
        string Icon,
        string? Model = null,
        ITemplate<Component>? Template = null,
        bool IsKept = false
    );

    /// <param name="Look">The number of its icon and model.</param>
    sealed record Egg(string Name, int Look, Func<Species, bool> Holds)
    {
        /// <summary>
        /// The element's numeric value picks the icon and model, so reordering the enum would
        /// change the pictures. Values 7 and 8 are taken by Partner and Golden. Starters and
        /// legends are left out, since only wild species pass.
        /// </summary>
        public static Egg Of(Element element, string name) =>
            new(
                name,
                (int)element,
                species => species.origin == SpeciesOrigin.Wild && species.element == element
            );
    }
}

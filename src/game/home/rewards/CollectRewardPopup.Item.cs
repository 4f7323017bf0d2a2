using static Vexlor.Game.Data.AssetsSO;

namespace Vexlor.Game.Home;

partial class CollectRewardPopup
{
    /// <summary>Anything that can be given to the player, known everywhere as <c>RewardLine</c>.</summary>
    /// <param name="data0">The id of a species, an item or a piece of equipment.</param>
    /// <param name="data1">A monster's level from 0, the minutes that equipment is lent for (0 is for good), or an amount.</param>
    public record struct Item(bool isMonster, int data0, int data1, BagAssetType bagAssetType)
    {
        public readonly bool IsCurrency =>
            !isMonster
            && bagAssetType is BagAssetType.Coin or BagAssetType.Diamond or BagAssetType.Food;

        public readonly bool IsEquipment => !isMonster && bagAssetType == BagAssetType.Equipment;

        public readonly Sprite Icon =>
            isMonster ? Assets.GetMonsterAsset(data0).icons[Stage]
            : IsCurrency ? Currency.icon
            : IsEquipment ? Assets.GetEquipmentAsset(data0).icon
            : Assets.GetItemAsset(data0).icon;

        /// <summary>In the player's language.</summary>
        public readonly string Name =>
            isMonster
                ? Config.GetMonsterDataConfig(data0).names[Stage]
                : Config.GetLocalize(NameKey);

        /// <summary>What fits in the corner of a tile: "x3", "Lv.5", "2h 0m", or nothing for equipment that is kept.</summary>
        public readonly string Amount =>
            isMonster ? Util.LevelText(data1 + 1)
            : !IsEquipment ? $"x{data1}"
            : data1 > 0 ? PocketUtils.GetTimeLeft(TimeSpan.FromMinutes(data1))
            : "";

        /// <summary>The colour of the card that it stands on.</summary>
        public readonly Tone Tone =>
            isMonster
                ? Tone.OfTier(Config.GetMonsterTier(data0))
                : bagAssetType switch
                {
                    BagAssetType.Food => Tone.Confirm,
                    BagAssetType.Coin => Tone.Info,
                    BagAssetType.Diamond => Tone.Epic,
                    BagAssetType.Equipment => Tone.Advert,
                    _ => Tone.Gold,
                };

        static AssetsSO Assets => AssetsSO.Instance;

        static DataConfigManager Config => DataConfigManager.Instance;

        readonly int Stage => Config.GetEvolutionLevel(data0, data1);

        readonly string NameKey =>
            bagAssetType == BagAssetType.Food ? "apple"
            : bagAssetType == BagAssetType.Coin ? "coin"
            : bagAssetType == BagAssetType.Diamond ? "Diamond"
            : IsEquipment ? Assets.GetEquipmentAsset(data0).NameKey
            : Assets.GetItemAsset(data0).NameKey;

        readonly CurrencyAsset Currency =>
            bagAssetType switch
            {
                BagAssetType.Coin => Assets.GetCoinCurrencyAsset(),
                BagAssetType.Diamond => Assets.GetDiamondCurrencyAsset(),
                _ => Assets.GetFoodCurrencyAsset(),
            };

        public static Item Of(BagAssetType kind, int id, int amount) =>
            new(false, id, amount, kind);

        public static Item Of(GoalReward goal) =>
            Of(goal.rewardType, goal.rewardID, goal.rewardAmmountOrExpired);

        public static Item Coins(int amount) => Of(BagAssetType.Coin, 0, amount);

        public static Item Food(int amount) => Of(BagAssetType.Food, 0, amount);

        public static Item Diamonds(int amount) => Of(BagAssetType.Diamond, 0, amount);

        public static Item Items(int id, int count = 1) => Of(BagAssetType.Item, id, count);

        public static Item Equipment(int id, int minutes = 0) =>
            Of(BagAssetType.Equipment, id, minutes);

        public static Item Monster(int id, int level) => new(true, id, level, default);

        /// <summary>One line for each currency and item: food, coins and diamonds first, and none for nothing.</summary>
        public static Item[] Sum(IEnumerable<Item> lines) =>
            [
                .. new[] { Food(0), Coins(0), Diamonds(0) }
                    .Concat(lines.Where(line => line.Stacks))
                    .GroupBy(line => (line.bagAssetType, line.IsCurrency ? 0 : line.data0))
                    .Select(alike => alike.First() with { data1 = alike.Sum(line => line.data1) })
                    .Where(line => line.data1 > 0),
                .. lines.Where(line => !line.Stacks),
            ];

        readonly bool Stacks => !isMonster && !IsEquipment;

        /// <summary>Adds it to the player's records, and shows nothing.</summary>
        /// <param name="placement">Where it came from, for analytics.</param>
        /// <param name="rank">Of a monster.</param>
        public readonly void Grant(string placement, int rank = 0)
        {
            var player = DataRuntimeManager.Instance.UserData;
            if (isMonster)
                player.AddMonster(data0, data1, rank);
            else if (bagAssetType == BagAssetType.Coin)
                player.AddCoin(data1, placement);
            else if (bagAssetType == BagAssetType.Diamond)
                player.AddDiamond(data1, placement);
            else if (bagAssetType == BagAssetType.Food)
                player.AddFood(data1, placement);
            else if (IsEquipment)
                player.Bag.AddEquipment(data0, data1 != 0, TimeSpan.FromMinutes(data1));
            else if (bagAssetType == BagAssetType.Item)
                player.Bag.AddItem(data0, data1, placement);
        }
    }
}

/*
 * Prices a monster's growth as one currency and one amount, and reads the matching balance live
 * from the player's data. OfLevel and OfEvolution build a price from the monster's present state,
 * IsCovered tests it and Pay takes it. The amount stays fixed while monster and balance move on,
 * so a price has to be built anew for each level.
 */
namespace Vexlor.Game.Home;

/// <summary>What a monster's next level or evolution costs, beside what the player has.</summary>
public readonly record struct GrowthPrice(AssetsSO.BagAssetType Currency, int Amount)
{
    public long Balance =>
        Currency switch
        {
            AssetsSO.BagAssetType.Coin => User.Coin,
            AssetsSO.BagAssetType.Diamond => User.Diamond,
            _ => User.Food,
        };

    public bool IsCovered => Balance >= Amount;

    public Sprite Icon =>
        (
            Currency switch
            {
                AssetsSO.BagAssetType.Coin => AssetsSO.Instance.GetCoinCurrencyAsset(),
                AssetsSO.BagAssetType.Diamond => AssetsSO.Instance.GetDiamondCurrencyAsset(),
                _ => AssetsSO.Instance.GetFoodCurrencyAsset(),
            }
        ).tmp_iconAsset;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    /// <summary>
    /// The cost is what is still missing from the level's progress: at 30 of 100 it is 70.
    /// </summary>
    public static GrowthPrice OfLevel(UserMonsterDataRuntime monster) =>
        new(
            monster.IdCost switch
            {
                1 => AssetsSO.BagAssetType.Coin,
                2 => AssetsSO.BagAssetType.Diamond,
                _ => AssetsSO.BagAssetType.Food,
            },
            monster.MaxProgress - monster.progress
        );

    /// <summary>
    /// Coins win whenever their cost is above zero. Otherwise the price is in diamonds, even at 0,
    /// which GrowthRules.IsReady turns down by asking for an amount above 0.
    /// </summary>
    public static GrowthPrice OfEvolution(UserMonsterDataRuntime monster)
    {
        DataConfigManager.Instance.GetEvoCost(
            monster.id,
            monster.level,
            out float coins,
            out float diamonds
        );
        return coins > 0
            ? new(AssetsSO.BagAssetType.Coin, (int)coins)
            : new(AssetsSO.BagAssetType.Diamond, (int)diamonds);
    }

    /// <summary>
    /// Takes the price by granting it negated. It does not look at IsCovered, so the caller has to
    /// check first.
    /// </summary>
    public void Pay(string placement) => RewardLine.Of(Currency, 0, -Amount).Grant(placement);
}

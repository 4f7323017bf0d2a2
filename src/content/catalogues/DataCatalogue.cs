/*
 * Assembles the DatasSO whose factory GameContent registers, taking most parts from other
 * catalogues, the login calendar from a table file and the three bets from the list written here.
 */
using static Vexlor.Game.Data.AssetsSO;

namespace Vexlor.Content;

/// <summary>Puts the root of the authored rules together.</summary>
static class DataCatalogue
{
    /// <summary>
    /// The packs are passed in already registered. Each bet ties one currency to one match length,
    /// so foods go with BO1 only.
    /// </summary>
    public static DatasSO Create(ShopIAPDataAssetsSO packs) =>
        new()
        {
            fishingDatasSO = EncounterCatalogue.Fishing(),
            breakableChestDatasSO = EncounterCatalogue.Chests(),
            newSkillDataSO = SkillCatalogue.Create(),
            loginCalendar = TableFile.Read<LoginCalendar>("calendar"),
            shopDatasSO = ItemShopCatalogue.Create(),
            shopIAPDataAssetsSO = packs,
            rpsDataSO = new()
            {
                rPSBettingDataConfigs =
                [
                    new(CurrencyType.Foods, 50, RPSMatchType.BO1),
                    new(CurrencyType.Coins, 200, RPSMatchType.BO3),
                    new(CurrencyType.Diamonds, 10, RPSMatchType.BO5),
                ],
            },
        };
}

/*
 * Assembles the data of the pack shop: the tabs, the lookups by package name, the chests and the
 * numbered offers. Register makes the packs and the free chest first, then puts the same objects
 * into the lists, the dictionaries and the offers. Making them also registers their cards and
 * popups through View, so Register does more than return data.
 */
using static Vexlor.Content.PackParts;

namespace Vexlor.Content;

/// <summary>Which tab lists each pack, and which number offers it.</summary>
static class PackCatalogue
{
    const int NoCheckpoint = -1;

    public static ShopIAPDataAssetsSO Register()
    {
        // The property initialisers run here and name every pack, which must happen before
        // packageName serves as a key below.
        var packs = new SinglePacks();
        IAPPackDataAssetSO[] sales =
        [
            packs.Starter,
            packs.NoAds,
            packs.Lantern,
            packs.Explorer,
            packs.Spark,
            packs.Dusk,
            packs.Supply,
        ];
        // A pack belongs in one of these two lists, not both: they are joined into
        // dictionaryIAPPack, and ToDictionary throws on a repeated name.
        IAPPackDataAssetSO[] items = [packs.BallMaster, packs.Stones, packs.Eggs, packs.Royal];
        // Held in locals because each is used more than once below, and every use must see the
        // same object.
        var (shelves, hamper, freeChest) = (GroupPacks.Shelves(), GroupPacks.Hamper(), FreeChest());

        return new()
        {
            salePacks = sales,
            itemPacks = items,
            groupIAPPacks = shelves,
            groupIACPacks = GroupPacks.Exchanges(),
            groupApplePopupOfferSO = hamper,
            chestTimerPacks = [freeChest],
            chestPacks = [.. Enum.GetValues<ChestType>().Select(Chest)],
            dictionaryIAPPack = sales.Concat(items).ToDictionary(pack => pack.packageName),
            dictionaryGroupIAPPack = shelves
                .Concat([hamper, GroupPacks.DailyApples(), GroupPacks.Christmas()])
                .ToDictionary(group => group.packageName),
            dictionaryChestTimerPack = { [freeChest.packageName] = freeChest },

            // The remote configuration names offers by these numbers.
            dictionaryKeyAndIAPOffer =
            {
                [UserOfferPopupGroup.StarterOffer] = Offer(packs.Starter),
                [UserOfferPopupGroup.NoAdsOffer] = Offer(packs.NoAds),
                [3] = Offer(packs.BallMaster),
                [4] = Offer(packs.Supply),
                [5] = new()
                {
                    isChestTimerData = true,
                    showNextOffer = true,
                    checkPoint = NoCheckpoint,
                    timerChestPackDataAssetSO = freeChest,
                },
                [12] = Offer(packs.Explorer),
                [47] = Offer(packs.Lantern),
            },
        };
    }

    /// <summary>
    /// Wraps a pack for the numbered offers, with no checkpoint. Offer 5 is written out by hand
    /// because it carries the chest timer instead of a pack.
    /// </summary>
    static OfferData Offer(IAPPackDataAssetSO pack) =>
        new() { checkPoint = NoCheckpoint, iapPackDataAssetSO = pack };

    /// <summary>
    /// The grade's enum name becomes part of the view's name, so Chest_Normal is registered as
    /// shop/cards/Chest_Normal. The prices are looked up inside the lambda, when the template is
    /// built.
    /// </summary>
    static ChestPackDataAssetSO Chest(ChestType grade) =>
        new()
        {
            assetReference = View(
                $"cards/{grade}",
                () => ChestPackUI.TemplateOf(grade, BoxPrices.One(grade), BoxPrices.Ten(grade))
            ),
        };

    static TimerChestPackDataAssetSO FreeChest()
    {
        const ChestType Grade = ChestType.Chest_Normal;
        var look = new PackLook("free_chest", Tone.Premium, "item/box_0");
        return new()
        {
            packageName = look.Name,
            chestType = Grade,
            rechargeMinutes = [0, 15, 30, 60, 120],
            assetReference = View(
                "cards/free_chest",
                () => ChestTimerPackUI.TemplateOf(look.Name, look, BoxPrices.One(Grade))
            ),
            offerPopup = View(
                "offers/free_chest",
                () => TimerChestUserOfferPopup.TemplateOf(look.Name, look)
            ),
        };
    }
}

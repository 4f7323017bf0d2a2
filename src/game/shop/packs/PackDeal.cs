namespace Vexlor.Game.Shop;

/// <summary>
/// A real-money pack as it stands now: its price, its limits and its goods. Cards, offers and the
/// delivery of an interrupted purchase all sell through this.
/// </summary>
/// <param name="groupIndex">The pack's place in its group; -1 for a single pack.</param>
/// <param name="drawnStep">For a group pack that is a choice of lines, each at its own price: the one on sale.</param>
public sealed record PackDeal(
    string packKey,
    int groupIndex = IAPDataRuntime.SinglePackIndex,
    int? drawnStep = null
)
{
    public bool isGroup => groupIndex != IAPDataRuntime.SinglePackIndex;

    public IAPPackDataRuntime Record =>
        Player.IAPData.GetIAPPackDataRuntime(packKey, isGroup, groupIndex);

    public IAPPackDataAssetSO? Single => isGroup ? null : Catalogue.dictionaryIAPPack[packKey];

    public GroupIAPPackPriceConfig? Member =>
        isGroup ? Catalogue.dictionaryGroupIAPPack[packKey].groupPriceConfigs[groupIndex] : null;

    /// <summary>Its price or its stock follows the calendar.</summary>
    public bool IsTimed =>
        Recharges || Single?.iapPackTimeMode is IAPPackTimeMode.ToDate or IAPPackTimeMode.LoopIn;

    public TimeSpan TimeLeft => Record.ResetDateTime - RealTimeCounter.Now;

    public IAPPackPriceConfig Price
    {
        get
        {
            int step =
                Single?.iapPackTimeMode == IAPPackTimeMode.Maps
                    ? Player.UserData.Bag.BadgesCount
                    : drawnStep ?? Record.priceIndex;
            return Prices[Math.Clamp(step, 0, Prices.Length - 1)];
        }
    }

    /// <summary>How often it may be bought in this period; none if there is no such limit.</summary>
    public int? Allowance => (Price as IAPPackRechargeConfig)?.buyTime;

    public int? PurchasesLeft => Allowance - Record.buyInTimeSpan;

    public bool CanBuy =>
        Single is { } pack
            ? Record.CanBuy(
                pack.canBuyMutipleTime,
                pack.iapPackTimeMode == IAPPackTimeMode.ToDate,
                RealTimeCounter.Now
            )
            : PurchasesLeft is null or > 0;

    public bool IsOneOff => Single is { canBuyMutipleTime: false };

    public PackContents Contents =>
        Member is { } member
            ? new(
                drawnStep is { } step ? [member.itemRecives[step]] : member.itemRecives,
                member.monsterRecives
            )
            : new(Single!.itemRecives, Single.monsterRecives);

    static ShopIAPDataAssetsSO Catalogue => DatasSO.Instance.shopIAPDataAssetsSO;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    bool Recharges => Member?.groupIapPackTimeMode == GroupIAPPackTimeMode.Recharge;

    IAPPackPriceConfig[] Prices =>
        Member is { } member
            ? Recharges
                ? member.priceRechargeInConfigs
                : [member.priceConfig]
            : Single!.iapPackTimeMode switch
            {
                IAPPackTimeMode.ToDate => [Single.priceToDateConfig],
                IAPPackTimeMode.LoopIn => Single.priceLoopInConfigs,
                IAPPackTimeMode.Maps => Single.priceMapConfigs,
                _ => [Single.priceConfig],
            };

    /// <summary>The pack that a product pays for, whatever its price has moved on to since.</summary>
    public static PackDeal? Selling(ShopProductNames product)
    {
        var singles = Catalogue.dictionaryIAPPack.Keys.Select(key => new PackDeal(key));
        var members = Catalogue.dictionaryGroupIAPPack.SelectMany(group =>
            group.Value.groupPriceConfigs.Select((_, index) => new PackDeal(group.Key, index))
        );
        foreach (var deal in singles.Concat(members))
        {
            int step = Array.FindIndex(deal.Prices, price => price.packProductMainPrice == product);
            if (step >= 0)
                return deal.packKey == Catalogue.groupApplePopupOfferSO.packageName
                    ? deal with
                    {
                        drawnStep = step,
                    }
                    : deal;
        }
        return null;
    }

    /// <param name="placement">Where the purchase began, for analytics.</param>
    /// <param name="onBought">Runs once the goods are granted and on show.</param>
    public void Buy(string placement, Action? onBought = null)
    {
        FirebaseManager.Instance.PlacementIAP = placement;
        IAPController.Instance.BuyPackage(
            Price.packProductMainPrice,
            () =>
            {
                var goods = Grant();
                GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.iap, goods);
                onBought?.Invoke();
            }
        );
    }

    /// <summary>Hands the goods over and counts the purchase. Gives what to show.</summary>
    public RewardLine[] Grant()
    {
        Contents.Grant();
        Record.buyCount++;
        Record.buyInTimeSpan++;
        if (packKey == AppleOffer.PackKey)
            Player.UserData.HasBuyAppleSale = true;
        return Contents.Lines;
    }
}

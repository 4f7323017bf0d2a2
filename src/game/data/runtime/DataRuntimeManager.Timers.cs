/*
 * Keeps the clock-driven part of the player's state: shop packs and chests that renew with the
 * calendar, three offer cool-downs, and a short batch of collected apples. InitIAP needs loaded
 * records; it rebuilds two lists of records to watch and catches them up at once. From then on the
 * real-time counter calls UpdateRealTimeIAP, which goes through the same AdvanceShop and then
 * tells the listeners. The cool-downs run apart from this, advanced on each frame by
 * CoolOffersDown.
 */
namespace Vexlor.Game.Data;

partial class DataRuntimeManager
{
    const float AppleBatchSeconds = 1;

    /// <summary>Raised every second, after the shop's packs and chests have been brought up to date.</summary>
    public Action? onIAPTimeUpdate;

    /// <summary>
    /// Each entry pairs a record with the day lengths of its price steps, so a tick need not read
    /// the catalogue again.
    /// </summary>
    readonly List<(IAPPackDataRuntime State, int[] PeriodDays)> _listIAPTimerData = [];
    readonly List<(ChestTimerPackDataRunTime State, int OpensPerDay)> _listChestTimerData = [];

    readonly OfferCooldown openGameOffer = new(seconds: 60);
    readonly OfferCooldown watchAdsOffer = new(seconds: 30);
    readonly OfferCooldown playGameOffer = new(seconds: 45);

    int numApple;
    Routine? appleCouroutine;

    // True while the offer may be shown. Showing it clears the flag, which starts the cool-down.
    public bool isCountOpenGame
    {
        get => openGameOffer.IsReady;
        set => openGameOffer.IsReady = value;
    }

    public bool isCountWatchAds
    {
        get => watchAdsOffer.IsReady;
        set => watchAdsOffer.IsReady = value;
    }

    public bool isCountPlayGame
    {
        get => playGameOffer.IsReady;
        set => playGameOffer.IsReady = value;
    }

    /// <summary>Apples come in rows, so a burst is reported once, a moment after its last.</summary>
    public void ProcessMonopolyQuestApple()
    {
        numApple++;
        StopRoutine(appleCouroutine);
        // Each apple cancels the pending report and starts the wait again: apples at 0, 0.4 and
        // 0.9 seconds give one report of 3 at about 1.9.
        appleCouroutine = Timer.Schedule(
            this,
            AppleBatchSeconds,
            () =>
            {
                Account.ReportEventQuest(API.MonopolyQuestType.quest_apple, numApple);
                numApple = 0;
            }
        );
    }

    /// <summary>Finds the packs and chests that follow the calendar, and catches them up with today.</summary>
    public void InitIAP()
    {
        var shop = DatasSO.Instance.shopIAPDataAssetsSO;
        // InitIAP runs again at the next login, so entries that point at the previous player's
        // records must go first.
        _listIAPTimerData.Clear();
        _listChestTimerData.Clear();

        foreach (var (name, pack) in shop.dictionaryIAPPack)
            TrackPack(IAPData.GetIAPPackDataRuntime(name), pack);
        foreach (var (name, group) in shop.dictionaryGroupIAPPack)
            TrackGroup(name, group);
        // The number of recharge entries is the number of opens per day: three entries give 3.
        foreach (var (name, chest) in shop.dictionaryChestTimerPack)
            _listChestTimerData.Add(
                (IAPData.GetChestTimerPackDataRuntime(name), chest.rechargeMinutes.Count())
            );

        AdvanceShop(RealTimeCounter.Now);
    }

    public void UpdateRealTimeIAP(DateTime dateTime)
    {
        AdvanceShop(dateTime);
        onIAPTimeUpdate?.Invoke();
    }

    void TrackPack(IAPPackDataRuntime state, IAPPackDataAssetSO pack)
    {
        // A one-time pack that was already bought gets neither a timer nor an end date.
        if (!pack.canBuyMutipleTime && state.buyCount != 0)
            return;

        if (pack.iapPackTimeMode == IAPPackTimeMode.LoopIn)
            _listIAPTimerData.Add((state, [.. pack.priceLoopInConfigs.Select(step => step.days)]));
        else if (pack is { iapPackTimeMode: IAPPackTimeMode.ToDate, priceToDateConfig: var end })
            state.ResetDateTime = new DateTime(end.yy, end.mm, end.dd);
    }

    void TrackGroup(string name, GroupIAPPackDataAssetSO group)
    {
        // The position is part of the lookup, so each price in a group is tracked by its own
        // state.
        foreach (var (position, price) in group.groupPriceConfigs.Index())
        {
            var state = IAPData.GetIAPPackDataRuntime(name, isGroup: true, position);
            if (price.groupIapPackTimeMode == GroupIAPPackTimeMode.Recharge)
                _listIAPTimerData.Add(
                    (state, [.. price.priceRechargeInConfigs.Select(step => step.days)])
                );
        }
    }

    void AdvanceShop(DateTime now)
    {
        // Packs get only the date, so the time of day plays no part in their periods; chests,
        // timed in minutes, get the full time.
        foreach (var (pack, periodDays) in _listIAPTimerData)
            pack.AdvancePeriod(now.Date, periodDays);
        foreach (var (chest, opensPerDay) in _listChestTimerData)
        {
            if (chest.Recharge(now, opensPerDay))
                OtherData.NotifyShopIAPBoxTab = true;
        }
    }

    void CoolOffersDown()
    {
        // Speeding the game up does not shorten a cool-down, but pausing it halts one.
        var delta = Time.Delta / Math.Max(Time.Scale, 1);
        openGameOffer.Advance(delta);
        watchAdsOffer.Advance(delta);
        playGameOffer.Advance(delta);
    }
}

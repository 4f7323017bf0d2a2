/*
 * Starts analytics and remote configuration, then copies fetched values over the game's built-in
 * ones. InitRemoteConfig launches Connect, which checks the dependencies, starts Fetch, marks
 * initDone and, once the fetch has succeeded, runs Apply and ApplyOffers. Most settings keep their
 * current value when a key is missing or malformed, but versionLatest and the free and reward
 * offers are then overwritten with null. InitRemoteConfig does not wait for the fetch, so readers
 * can see the built-in values for a while after it returns.
 */
namespace Vexlor.Game.Services;

// Each field holds the game's own value until a fetch succeeds.
public sealed partial class FirebaseManager
{
    const int CheckPointSlots = 11;

    static readonly UserOfferID PayingOffers = new(0, 1, 5, 12, 3, 47, 4);

    /// <summary>The NPCs after whose talk an offer opens.</summary>
    public readonly string[] checkPoints = [.. Enumerable.Repeat("", CheckPointSlots)];

    public UserOfferID? userFreeOffer;
    public UserOfferID? userReward1Offer;
    public UserOfferID? userReward2Offer;
    public UserOfferID? userIap1Offer;
    public UserOfferID? userIap2Offer;

    /// <summary>Seconds between two advert-paid levels or special attacks.</summary>
    public float timeShowUpgradeAdsBtn = 30;

    /// <summary>The fewest seconds between two offers.</summary>
    public float cappingTimeOfferIAP = 360;
    public string? versionLatest;
    public int activeMaxUpgrade = 1;
    public int checkDuplicateMonsterBattle;

    // A catching event, in percent added.
    public int eventFirstCatchRate;
    public int eventBonusCatchRate;
    public int eventMaxBallCatchBonus;

    /// <summary>Which variant of the world and its quests is played.</summary>
    public int configMap;
    public int questShowLevelUpMonsterByAds = 8;

    /// <summary>
    /// Element 0 is the level limit and element 1 the daily limit.
    /// </summary>
    int[] limitUpgradeMonsterbyAds = [120, 10];
    /// <summary>
    /// Indexed by world id. A world past the end of the list gets 0 from X3DamageLimit.
    /// </summary>
    int[] limitX3DamageByAds = [4, 3, 2, 1, 0, 0, 0, 0, 0];

    public bool initDone { get; private set; }

    /// <summary>Only a monster below this level can gain one by advert.</summary>
    public int UpgradeByAdsLevelLimit => limitUpgradeMonsterbyAds[0];

    public int UpgradeByAdsDailyLimit => limitUpgradeMonsterbyAds[1];

    /// <summary>How many triple-damage attacks adverts may pay for in a world.</summary>
    public int X3DamageLimit(int worldId) => limitX3DamageByAds.ElementAtOrDefault(worldId);

    public void InitRemoteConfig()
    {
        // The flag turns true only once the dependencies are available, so a failed check leaves a
        // later call free to try again.
        if (!initDone)
            Connect().Forget();
    }

    /// <summary>
    /// An exception from the fetch is caught and logged here, so the result rests on
    /// LastFetchStatus and not on whether the call threw.
    /// </summary>
    static async Task<bool> Fetch(IRemoteConfig service)
    {
        try
        {
            await service.FetchAndActivateAsync();
            Log.Info("Fetch completed successfully!");
        }
        catch (Exception error)
        {
            Log.Info(
                error is OperationCanceledException
                    ? "Fetch canceled."
                    : "Fetch encountered an error."
            );
        }
        Log.Info(
            service.LastFetchStatus switch
            {
                FetchStatus.Success =>
                    $"Remote data loaded and ready (last fetch time {Clock.Now}).",
                FetchStatus.Pending => "Latest Fetch call still pending.",
                FetchStatus.Throttled => $"Fetch throttled until {service.ThrottledUntil}",
                _ => "Fetch failed for unknown reason",
            }
        );
        return service.LastFetchStatus == FetchStatus.Success;
    }

    async Task Connect()
    {
        var analytics = DeviceServices.Analytics;
        dependencyStatus = await analytics.CheckAndFixDependenciesAsync();
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Info("InitRemoteConfig3");
            Log.Error($"Could not resolve the analytics dependencies: {dependencyStatus}");
            return;
        }

        // Started here but awaited at the end, so that collection, initDone and the opening events
        // need not wait for the service's reply.
        var fetch = Fetch(DeviceServices.RemoteConfig);
        analytics.IsCollecting = true;
        analytics.SetUserProperty("allow_personalized_ads", "YES");
        initDone = true;
        SessionStartEvent();
        Event_OpenGame(0);
        if (await fetch)
            Apply(new(DeviceServices.RemoteConfig.GetValue));
    }

    void Apply(RemoteValues remote)
    {
        // The pattern turns down null, zero and negative numbers alike, so a fetched "0" leaves
        // the current interval in place.
        Player.timeAutoSaveData = remote.Number("time_Auto_Save_Data") is > 0 and var minutes
            ? minutes
            : Player.timeAutoSaveData;
        Player.HalloweenTimeSale = remote.Integer("HalloweenTimeSale") ?? Player.HalloweenTimeSale;
        Player.MonopolyTimeSale = remote.Integer("MonopolyTimeSale") ?? Player.MonopolyTimeSale;
        AdsController.Instance.GetValueRemoteConfig(remote);

        timeShowUpgradeAdsBtn = remote.Number("time_Show_UpgradeAdsBtn") ?? timeShowUpgradeAdsBtn;
        // There is no fallback here: a missing key sets this to null.
        versionLatest = remote.Text("versionGame");
        activeMaxUpgrade = remote.Integer("activeMaxUpgrade") ?? activeMaxUpgrade;
        checkDuplicateMonsterBattle =
            remote.Integer("checkDuplicateMonsterBattle") ?? checkDuplicateMonsterBattle;
        // The fetched list replaces the old one whole, whatever its length: "5,2" allows five in
        // world 0, two in world 1 and none elsewhere.
        limitX3DamageByAds = remote.Integers("limitX3DamageByAds") ?? limitX3DamageByAds;
        configMap = remote.Integer("configMap") ?? configMap;
        questShowLevelUpMonsterByAds =
            remote.Integer("questShowLevelUpMonsterByAds") ?? questShowLevelUpMonsterByAds;
        // Exactly two numbers are required, because the limits are read by index; a list of any
        // other length leaves the present pair alone.
        if (remote.Integers("limitUpgradeMonsterbyAds") is [_, _] limits)
            limitUpgradeMonsterbyAds = limits;
        // The three bonuses change together or not at all: "10,5,20" sets 10 for the first, 5 per
        // throw and 20 at most, while "10,5" changes nothing.
        if (
            remote.Integers("bonusCatchRateMonster")
            is [var first, var perThrow, var maxBalls] bonuses
        )
        {
            (eventFirstCatchRate, eventBonusCatchRate, eventMaxBallCatchBonus) = (
                first,
                perThrow,
                maxBalls
            );
            foreach (int bonus in bonuses)
                Log.Info($"bonusCatchRateMonster : {bonus}");
        }
        ApplyOffers(remote);
        Log.Info("Done Load all Config");
    }

    void ApplyOffers(RemoteValues remote)
    {
        cappingTimeOfferIAP = remote.Number("cappingTimeOfferIAP") ?? cappingTimeOfferIAP;
        // The array is filled in place, and CopyTo would throw on more names than it has slots,
        // hence the cut to CheckPointSlots. A shorter list overwrites only the leading slots:
        // "a,b" changes slots 0 and 1 and keeps the other nine.
        remote.Text("check_points")?.Split(',').Take(CheckPointSlots).ToList().CopyTo(checkPoints);
        userFreeOffer = remote.Offers("user_free_offer");
        userReward1Offer = remote.Offers("user_reward1_offer");
        userReward2Offer = remote.Offers("user_reward2_offer");
        // Both paying offers come from the constant and not from a remote key, yet they are set
        // here only after a successful fetch.
        userIap1Offer = userIap2Offer = PayingOffers;
    }
}

namespace Vexlor.Game.Services;

/// <summary>Keeps an advert of each format loaded, shows them on request, and reports every step.</summary>
public sealed partial class MaxInstances(OnMaxCallBackListener maxCallback) : Component
{
    const int LongestRetryExponent = 6;
    const string FailedPlacement = "failed";

    readonly Dictionary<AdFormat, int> retryAttempts = [];

    /// <summary>Of the latest request of either format.</summary>
    string placementStr = "";

    public bool isLoadFirstAdsDone { get; private set; }

    static IAdMediation Sdk => DeviceServices.Mediation;

    static Dictionary<AdFormat, string> Units => DeviceServices.Settings.AdUnits;

    /// <summary>2, 4, 8 and so on, up to 64.</summary>
    public static float RetrySeconds(int failures) => 1 << Math.Min(failures, LongestRetryExponent);

    public void InitMAXSDK()
    {
        isMRecShowing = false;
        Sdk.Reported += Receive;
        StartRoutine(LoadFirstAds(Sdk.InitializeAsync(DeviceServices.Settings.MaxSdkKey)));
    }

    protected override void OnDestroy() => Sdk.Reported -= Receive;

    static bool IsReady(AdFormat format) =>
        Units.TryGetValue(format, out string? unit) && Sdk.IsReady(unit);

    static bool NeedsLoad(AdFormat format) =>
        Units.ContainsKey(format)
        && Reachability.CanReach(ServerSettings.Current.Address)
        && !IsReady(format);

    static void Report(string name, params EventParameter[] details) =>
        FirebaseManager.Send(name, [.. FirebaseManager.Instance.CommonAsText, .. details]);

    /// <summary>The common parameters as a few events want them: the first as a number, the rest as text.</summary>
    static EventParameter[] MixedCommon() =>
        [FirebaseManager.Instance.Common[0], .. FirebaseManager.Instance.CommonAsText[1..]];

    static void Attribute(string name) => LogEventOrvane.LogEventToAppsflyer(name);

    static void TrackRevenue(AdFormat format, AdReport adInfo)
    {
        Log.Info($"RevenueAd_{adInfo.Network}{adInfo.Revenue}");
        DeviceServices.Attribution.LogAdRevenue(
            adInfo.Network,
            adInfo.Revenue,
            "USD",
            [
                new("ad_unit", adInfo.UnitId),
                new("ad_type", $"{format}"),
                new("placement", adInfo.Placement),
            ]
        );
        FirebaseManager.Send(
            "ad_impression",
            [
                new("ad_platform", "AppLovin"),
                new("ad_unit_name", adInfo.UnitId),
                new("ad_format", $"{format}"),
                new("value", adInfo.Revenue),
                new("currency", "USD"),
                new("ad_source", adInfo.Network),
                .. MixedCommon(),
            ]
        );
    }

    IEnumerator<Wait> LoadFirstAds(Task initialised)
    {
        yield return Wait.For(initialised);
        Log.Info("MAX SDK Initialized");
        SetUpRareFormats();

        yield return Wait.Seconds(DeviceChecking.timeLoadFirstAds);
        LoadInterstitial();
        yield return Wait.Seconds(DeviceChecking.timeRewardLoad - DeviceChecking.timeLoadFirstAds);
        LoadRewardedAd();
        isLoadFirstAdsDone = true;
    }

    void Receive(AdReport report) => MainThread.Post(() => Handle(report));

    void Handle(AdReport report)
    {
        var format = Units.First(unit => unit.Value == report.UnitId).Key;
        if (report.Step == AdStep.Loaded)
            retryAttempts.Remove(format);

        Action<AdReport> handler = format switch
        {
            AdFormat.Interstitial => OnInterstitial,
            AdFormat.Rewarded => OnRewarded,
            AdFormat.RewardedInterstitial => OnRewardedInterstitial,
            AdFormat.Banner => OnBanner,
            _ => OnMRec,
        };
        handler(report);
        if (report.Step == AdStep.RevenuePaid && format != AdFormat.RewardedInterstitial)
            TrackRevenue(format, report);
    }

    /// <summary>Gives how many loads in a row have now failed.</summary>
    int RetryLater(AdFormat format, string name, AdReport failure, Timer.Task load)
    {
        int failures = retryAttempts[format] = retryAttempts.GetValueOrDefault(format) + 1;
        Timer.Schedule(this, RetrySeconds(failures), load);
        Log.Info($"Drelix: Load failed: {failure.Error}\nRetrying in {RetrySeconds(failures)}s...");
        Log.Info($"{name} failed to load with error code: {failure.Error}");
        return failures;
    }
}

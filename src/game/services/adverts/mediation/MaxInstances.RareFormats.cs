namespace Vexlor.Game.Services;

// Banners, rectangles and rewarded interstitials: each is set up only if the settings give it a unit.
public sealed partial class MaxInstances
{
    bool isMRecShowing;

    public void LoadRewardedInterstitialAd()
    {
        Log.Info("Drelix: Loading Reward...");
        Sdk.Load(AdFormat.RewardedInterstitial, Units[AdFormat.RewardedInterstitial]);
    }

    public void ShowRewardedInterstitialAd()
    {
        bool isReady = IsReady(AdFormat.RewardedInterstitial);
        Log.Info(isReady ? "Drelix: Showing Rewarded Inter" : "Drelix: Ad not ready");
        SetShown(AdFormat.RewardedInterstitial, isReady);
    }

    public void ShowBaner()
    {
        Log.Info("Drelix: Show Banner");
        try
        {
            SetShown(AdFormat.Banner, true);
        }
        catch (Exception error)
        {
            Log.Error($"The banner did not show: {error.Message}");
            FirebaseManager.Send(
                "AdsBanner_LoadFailTryCatch",
                [EventParameter.Error(error.Message), .. FirebaseManager.Instance.CommonAsText]
            );
        }
    }

    public void HideBaner()
    {
        SetShown(AdFormat.Banner, false);
        Log.Info("Drelix: Hide Banner");
    }

    /// <summary>The rectangle and the banner share a place, so one gives way to the other.</summary>
    public void ToggleMRecVisibility()
    {
        isMRecShowing = !isMRecShowing;
        if (!isMRecShowing)
            Report("mrec_logic_show");
        SetShown(AdFormat.Banner, !isMRecShowing);
        SetShown(AdFormat.MRec, isMRecShowing);
        Log.Info(isMRecShowing ? "Drelix: Show MREC" : "Drelix: Hide MREC");
    }

    static void SetShown(AdFormat format, bool shown)
    {
        if (!Units.TryGetValue(format, out string? unit))
            return;
        if (shown)
            Sdk.Show(unit);
        else
            Sdk.Hide(unit);
    }

    static void LogStep(string name, AdReport report) =>
        Log.Info(
            report.Step switch
            {
                AdStep.Loaded => $"{name} loaded",
                AdStep.LoadFailed => $"{name} failed to load with error code: {report.Error}",
                AdStep.Displayed => $"{name} displayed",
                AdStep.DisplayFailed => $"{name} failed to display with error code: {report.Error}",
                AdStep.Clicked => $"{name} clicked",
                AdStep.RewardReceived => $"{name} received reward",
                AdStep.RevenuePaid => $"{name} revenue paid",
                _ => $"{name} dismissed",
            }
        );

    static void OnBanner(AdReport report)
    {
        LogStep("Banner ad", report);
        if (report.Step == AdStep.Loaded)
            Report("AdsBanner_LoadDone");
        else if (report.Step == AdStep.LoadFailed)
            Report("AdsBanner_LoadFail", EventParameter.Error(report.Error));
    }

    static void OnMRec(AdReport report)
    {
        LogStep("MRec ad", report);
        if (report.Step == AdStep.Loaded)
            Report("mrec_loaded");
        else if (report.Step == AdStep.LoadFailed)
            Report("mrec_failed");
        else if (report.Step == AdStep.Clicked)
            FirebaseManager.Send("mrec_clicked");
    }

    void OnRewardedInterstitial(AdReport report)
    {
        const string Name = "Rewarded interstitial ad";
        if (report.Step == AdStep.LoadFailed)
            RetryLater(AdFormat.RewardedInterstitial, Name, report, LoadRewardedInterstitialAd);
        else
            LogStep(report.Step == AdStep.Loaded ? $"Drelix: {Name}" : Name, report);
        if (report.Step is AdStep.Hidden or AdStep.DisplayFailed)
            LoadRewardedInterstitialAd();
    }

    void SetUpRareFormats()
    {
        if (Units.ContainsKey(AdFormat.RewardedInterstitial))
            LoadRewardedInterstitialAd();
        if (Units.TryGetValue(AdFormat.Banner, out string? banner))
        {
            Sdk.Load(AdFormat.Banner, banner);
            Report("AdsBanner_CallLoad");
        }
        if (Units.TryGetValue(AdFormat.MRec, out string? rectangle))
            Sdk.Load(AdFormat.MRec, rectangle);
    }
}

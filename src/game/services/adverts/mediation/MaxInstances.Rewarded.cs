namespace Vexlor.Game.Services;

public sealed partial class MaxInstances
{
    public bool IsRewardedAdReady() => IsReady(AdFormat.Rewarded);

    public void LogeventTriggerShow(string placement) =>
        Report("AdsReward_ClickButton", PlacementReward(placement));

    public void LogEventNotAvailable(string placement) =>
        Report("AdsReward_NotAvailable", PlacementReward(placement));

    /// <summary>For a screen to call when one of its advert buttons appears.</summary>
    public void LogEventShowRewardBtn(string placementReward) =>
        FirebaseManager.Send("AdsReward_ShowButton", PlacementReward(placementReward));

    public void LoadRewardedAd()
    {
        try
        {
            if (!NeedsLoad(AdFormat.Rewarded))
                return;
            maxCallback.rewardedVideoAvailability = false;
            Report("AdsReward_CallLoad");
            Sdk.Load(AdFormat.Rewarded, Units[AdFormat.Rewarded]);
        }
        catch (Exception error)
        {
            Log.Error($"A rewarded advert did not load: {error.Message}");
            Report("AdsReward_LoadFailTryCatch", EventParameter.Error(error.Message));
        }
    }

    /// <summary>Begins the wait for an advert, which shows it once it is there.</summary>
    public void ShowRewardedAd(string placement)
    {
        placementStr = placement;
        Attribute(LogEventOrvane.afRewardedCallShow);
        Report("AdsReward_PassedLogic", PlacementReward(placement));
        maxCallback.ShowLoadingReward();
    }

    public void ShowRewardWhenReload(string placement)
    {
        Log.Info("Drelix: Showing Reward MAX");
        Attribute(LogEventOrvane.afRewardedAvailable);
        Report("AdsReward_CallShow", PlacementReward(placement));
        try
        {
            Sdk.Show(Units[AdFormat.Rewarded]);
        }
        catch (Exception error)
        {
            Report("AdsReward_ShowFailTryCatch", PlacementReward(placement));
            Log.Error($"A rewarded advert did not show: {error.Message}");
        }
    }

    static EventParameter PlacementReward(string placement) => new("placementReward", placement);

    void OnRewarded(AdReport report)
    {
        var placement = PlacementReward(placementStr);
        switch (report.Step)
        {
            case AdStep.Loaded:
                Log.Info("Drelix: Rewarded ad loaded");
                maxCallback.rewardedVideoAvailability = true;
                Report("AdsReward_LoadDone");
                break;
            case AdStep.LoadFailed:
                int failures = RetryLater(AdFormat.Rewarded, "Rewarded ad", report, LoadRewardedAd);
                Attribute(LogEventOrvane.afRewardedLoadFail);
                Report(
                    "AdsReward_LoadFail",
                    new("failcount", failures),
                    EventParameter.Error(report.Error)
                );
                placementStr = FailedPlacement;
                maxCallback.rewardedVideoAvailability = false;
                break;
            case AdStep.Displayed:
                Attribute(LogEventOrvane.afRewardedDisplayed);
                Log.Info("Rewarded ad displayed");
                Report("AdsReward_Displayed", placement);
                FirebaseManager.Instance.EventRewarded();
                break;
            case AdStep.RewardReceived:
                maxCallback.OnRewardShowResult(true);
                Log.Info("Rewarded ad received reward");
                Attribute(LogEventOrvane.afRewardedCompleted);
                Report("AdsReward_ReceivedReward", placement);
                break;
            case AdStep.Hidden:
                Log.Info("Rewarded ad dismissed");
                LoadRewardedAd();
                Report("AdsReward_Closed", placement);
                break;
            case AdStep.DisplayFailed:
                maxCallback.OnRewardShowResult(false);
                Log.Info($"Rewarded ad failed to display with error code: {report.Error}");
                LoadRewardedAd();
                Report("AdsReward_FailedToDisplay", placement, EventParameter.Error(report.Error));
                placementStr = FailedPlacement;
                break;
            case AdStep.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            case AdStep.RevenuePaid:
                Log.Info("Rewarded ad revenue paid");
                break;
        }
    }
}

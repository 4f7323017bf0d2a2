namespace Vexlor.Game.Services;

public sealed partial class MaxInstances
{
    EventParameter PlacementInter => new("placementInter", placementStr);

    public bool IsInterstitialReady() => IsReady(AdFormat.Interstitial);

    public void LoadInterstitial()
    {
        try
        {
            if (!NeedsLoad(AdFormat.Interstitial))
                return;
            FirebaseManager.Send("adsInter_CallLoad", MixedCommon());
            Sdk.Load(AdFormat.Interstitial, Units[AdFormat.Interstitial]);
        }
        catch (Exception error)
        {
            Log.Error($"An interstitial advert did not load: {error.Message}");
            Report("adsInter_LoadFailTryCatch", EventParameter.Error(error.Message));
        }
    }

    /// <summary>Gives whether one was loaded and is now being shown.</summary>
    public bool ShowInterstitial(string placement)
    {
        placementStr = placement;
        Attribute(LogEventOrvane.afInterPass);
        Report("adsInter_PassedLogic", PlacementInter);
        try
        {
            if (!IsInterstitialReady())
            {
                Log.Info("Drelix: Interstitial Ad not ready");
                Report("adsInter_NotAvailable", PlacementInter);
                LoadInterstitial();
                return false;
            }
            Log.Info("Drelix: Showing Interstitial");
            Report("adsInter_CallShow", PlacementInter);
            Sdk.Show(Units[AdFormat.Interstitial]);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Exception Inter: {error.Message}");
            Report("adsInter_ShowFailTryCatch", PlacementInter);
            return false;
        }
    }

    void OnInterstitial(AdReport report)
    {
        switch (report.Step)
        {
            case AdStep.Loaded:
                Log.Info("Drelix: Interstitial loaded");
                Report("adsInter_LoadDone");
                break;
            case AdStep.LoadFailed:
                int failures = RetryLater(
                    AdFormat.Interstitial,
                    "Interstitial",
                    report,
                    LoadInterstitial
                );
                Attribute(LogEventOrvane.afIntersLoadFail);
                Report(
                    "adsInter_LoadFail",
                    new("failcount", $"{failures:D2}"),
                    EventParameter.Error(report.Error)
                );
                placementStr = FailedPlacement;
                break;
            case AdStep.Displayed:
                retryAttempts.Remove(AdFormat.Interstitial);
                Log.Info("Interstitial Displayed");
                Attribute(LogEventOrvane.afIntersDisplayed);
                Report("adsInter_Displayed", PlacementInter);
                FirebaseManager.Instance.EventInters();
                break;
            case AdStep.Hidden:
                Report("adsInter_Closed", PlacementInter);
                maxCallback.OnInterShowResult(true);
                Log.Info("Interstitial dismissed");
                LoadInterstitial();
                break;
            case AdStep.DisplayFailed:
                maxCallback.OnInterShowResult(false);
                Log.Info($"Interstitial failed to display with error code: {report.Error}");
                LoadInterstitial();
                Report(
                    "adsInter_FailedToDisplay",
                    PlacementInter,
                    EventParameter.Error(report.Error)
                );
                placementStr = FailedPlacement;
                break;
            case AdStep.RevenuePaid:
                Log.Info("Interstitial revenue paid");
                break;
        }
    }
}

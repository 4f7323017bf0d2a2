/*
 * Loads, shows and replaces one app-open advert at a time. LoadAd requests the current tier's
 * unit, and Handle reacts to the reports: a failed load moves to the next tier, a successful one
 * stamps loadTime, and a closed or undisplayable advert is replaced. OpenAdsFlag is shared with
 * the launcher and the interstitial code, and records why the game lost the screen.
 */
namespace Vexlor.Game.Services;

/// <summary>Keeps one advert ready for the player's return, trying each tier's unit in turn.</summary>
public sealed class AppOpenAdManager
{
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    /// <summary>None while no advert is held.</summary>
    DateTime? loadTime;
    bool isShowingAd;
    bool showFirstOpen;
    /// <summary>
    /// Counts from one, so the unit in use is OpenAdIDs[tierIndex - 1].
    /// </summary>
    int tierIndex = 1;

    public enum PauseCause
    {
        None,
        Interstitial,
        Player,
    }

    public static AppOpenAdManager Instance { get; } = new();

    public static PauseCause OpenAdsFlag { get; set; }

    /// <summary>
    /// With no advert held, the subtraction gives null and the comparison is false. An advert
    /// loaded 3 h 59 min ago passes; at exactly 4 h it does not.
    /// </summary>
    public bool IsAdAvailable => Clock.UtcNow - loadTime < ShelfLife;

    static ServiceSettings Settings => DeviceServices.Settings;

    public void LoadAd()
    {
        if (!Settings.DontShowForTest && !AdsController.IsAdFree)
            LoadAOA();
    }

    public void ShowFirst()
    {
        FirebaseManager.Send("AdsAOA_TriggerShow");
        if (!showFirstOpen)
            ShowAdIfAvailable();
        // Set whether or not an advert was available, so later calls send the event and show
        // nothing.
        showFirstOpen = true;
    }

    public void ShowAdIfAvailable()
    {
        FirebaseManager.Send("AdsAOA_PassedLogic");

        // The advert may have been loaded before the player paid to be rid of them.
        if (!IsAdAvailable || isShowingAd || AdsController.IsAdFree)
        {
            FirebaseManager.Send("AdsAOA_NotAvailable");
            return;
        }
        FirebaseManager.Send("AdsAOA_CallShow");
        Try(DeviceServices.AppOpenAds.Show, "AdsAOA_ShowFailTryCatch");
    }

    /// <summary>
    /// Turns an exception into an analytics event, so that a failing advert call does not interrupt
    /// the game.
    /// </summary>
    static void Try(Action call, string failureEvent)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            FirebaseManager.Send(failureEvent, EventParameter.Error(error.Message));
        }
    }

    void LoadAOA()
    {
        Log.Info($"Start request Open App Ads Tier {tierIndex}");
        FirebaseManager.Send("AdsAOA_CallLoad");
        // The unit is chosen inside the lambda, so an index error from an empty OpenAdIDs is also
        // caught and sent as the failure event.
        Try(
            () =>
                DeviceServices.AppOpenAds.Load(
                    Settings.TestAds ? Settings.OpenAdTestID : Settings.OpenAdIDs[tierIndex - 1],
                    Handle
                ),
            "AdsAOA_LoadFailTryCatch"
        );
    }

    void Handle(AdReport report)
    {
        switch (report.Step)
        {
            case AdStep.Loaded:
                FirebaseManager.Send("AdsAOA_LoadDone");
                (tierIndex, loadTime) = (1, Clock.UtcNow);
                break;
            case AdStep.LoadFailed:
                FirebaseManager.Send("AdsAOA_LoadFail", EventParameter.Error(report.Error));
                Log.Info($"Failed to load the ad. (reason: {report.Error}), tier {tierIndex}");
                // With three units, failures try tiers 1, 2 and 3; the third raises the index to
                // 4, which resets it to 1 and ends the attempts until LoadAd is called again.
                if (++tierIndex <= Settings.OpenAdIDs.Length)
                    LoadAOA();
                else
                    tierIndex = 1;
                break;
            case AdStep.Displayed:
                Log.Info("Displayed app open ad");
                isShowingAd = true;
                FirebaseManager.Send("AdsAOA_Displayed");
                break;
            case AdStep.Hidden:
                Log.Info("Closed app open ad");
                Replace();
                FirebaseManager.Send("AdsAOA_Closed");
                break;
            case AdStep.DisplayFailed:
                Log.Info($"Failed to present the ad (reason: {report.Error})");
                Replace();
                FirebaseManager.Send("AdsAOA_FailedToDisplay", EventParameter.Error(report.Error));
                break;
            case AdStep.RevenuePaid:
                Log.Info("Recorded ad impression");
                Log.Info($"Received paid event. (currency: USD, value: {report.Revenue}");
                break;
        }
    }

    void Replace()
    {
        (loadTime, isShowingAd) = (null, false);
        // Goes through LoadAd and not LoadAOA, so that a player who has since become advert-free
        // gets no replacement.
        LoadAd();
    }
}

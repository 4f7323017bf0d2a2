/*
 * Runs adverts through one MaxInstances and one wait screen. LoadAds comes first: it waits for
 * analytics, starts the advert SDK and calls back after a delay. ShowReward stores the callback
 * and placement before asking for the advert; ShowLoadingReward polls for one under the wait
 * screen, using that stored placement, and OnRewardShowResult pays the stored callback. OnFrame
 * moves the timers that decide when offers, loads and interstitials are due.
 */
namespace Vexlor.Game.Services;

/// <summary>The one door to adverts: it starts them, shows them, and pays for those that were watched.</summary>
public sealed partial class AdsController : Singleton<AdsController>, OnMaxCallBackListener
{
    const float timeAutoLoadAds = 120;
    const int RewardLuckyPoints = 2;

    /// <summary>Seconds until an offer may be shown again. The offer popups set it.</summary>
    public float timeShowReOffer = 1200;

    /// <summary>The length of the wait for a rewarded advert, in steps of a second.</summary>
    public float timeShowLoadingReward = 5;

    WaitAdsScreen waitScreen = null!;
    Action? rewardCallback;
    string rewardPlacment = "";
    float timeLoadInterValue;
    bool initStarted;
    Routine? rewardedWait;

    /// <summary>
    /// Building from this template fills waitScreen and maxInstances, which nearly every method
    /// here relies on without a null check.
    /// </summary>
    public static readonly Template<AdsController> Template = new(ads =>
    {
        var root = new SceneObject("Adverts", ads.waitScreen = WaitAdsScreen.Template.Build());
        ads.maxInstances = root.Add(new MaxInstances(ads));
        root.Add<AppOpenAdLauncher>();
        root.Add<DeviceChecking>();
        return root;
    });

    public MaxInstances maxInstances { get; private set; } = null!;

    public bool rewardedVideoAvailability { get; set; }

    /// <summary>Whether the player has paid to be rid of the adverts that nobody asked for.</summary>
    public static bool IsAdFree => Player.configData.noAds || IAPController.Instance.AdsRemoved;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    static bool dontShowForTest => DeviceServices.Settings.DontShowForTest;

    /// <summary>Starts the advert services, once. It waits for the analytics service first.</summary>
    public void LoadAds(Action? done, float timeload)
    {
        Log.Info($"LoadAds_{initStarted}");
        if (initStarted)
        {
            done?.Invoke();
            return;
        }
        // Set before the routine starts, so that a second call made during the wait for analytics
        // does not start the SDK twice. That second caller's done runs at once, without waiting
        // for the first start to finish.
        initStarted = true;
        timeLoadInterValue = DeviceChecking.timeLoadFirstAds;
        StartRoutine(ie_InitalAds(done, timeload));
        if (DeviceChecking.isRamBig)
            StartRoutine(AutoReloadAds());
    }

    public void ReloadAds()
    {
        if (!maxInstances.isLoadFirstAdsDone)
            return;
        // One call loads one kind. The interstitial has priority, and a rewarded advert is
        // requested only when an interstitial is already waiting.
        if (maxInstances.IsInterstitialReady())
            maxInstances.LoadRewardedAd();
        else
            maxInstances.LoadInterstitial();
    }

    public bool CanLoadAds() => timeLoadInterValue <= 0;

    /// <param name="callback">Runs once if the advert pays out, and otherwise never.</param>
    public void ShowReward(Action? callback, string placement)
    {
        if (dontShowForTest)
        {
            callback?.Invoke();
            return;
        }
        maxInstances.LogeventTriggerShow(placement);
        (rewardCallback, rewardPlacment) = (callback, placement);
        // Must follow the storing of callback and placement, which OnRewardShowResult and
        // WaitForRewarded read. A new call replaces a callback that has not been paid yet.
        maxInstances.ShowRewardedAd(placement);
    }

    public void ShowLoadingReward()
    {
        // Ends an earlier wait, so that two loops do not poll and show an advert side by side.
        StopRoutine(rewardedWait);
        rewardedWait = StartRoutine(WaitForRewarded());
    }

    public void HideLoadingReward()
    {
        waitScreen.HideScreen();
        StopRoutine(rewardedWait);
    }

    public void OnRewardShowResult(bool complete)
    {
        // Both counters rise even when the advert was not completed; the lucky points and the
        // callback need complete to be true.
        Player.UserOfferData.totalRewardCount++;
        Player.UserOfferData.dailyRewardCount++;
        waitScreen.HideScreen();
        if (!complete)
            return;

        // Cleared before it runs, so that a repeated result cannot pay twice, and a reward that
        // itself calls ShowReward keeps the callback it has just stored.
        var reward = rewardCallback;
        rewardCallback = null;
        Player.UserData.AddRewardLuckyPoint(RewardLuckyPoints);
        Guard.Run(reward);
    }

    public void RequestBanner()
    {
        if (!IsAdFree && !dontShowForTest)
            maxInstances.ShowBaner();
    }

    public void HideBanner() => maxInstances.HideBaner();

    public void ToggleMrec()
    {
        if (!IsAdFree)
            maxInstances.ToggleMRecVisibility();
    }

    protected override void OnCreatedSingleton()
    {
        Object.KeepAcrossScenes();
        LoadUpgradeCounts();
    }

    protected override void OnFrame()
    {
        timeShowReOffer = Math.Max(0, timeShowReOffer - Time.Delta);
        // Stops at zero, the value at which CanLoadAds begins to answer true.
        timeLoadInterValue = Math.Max(0, timeLoadInterValue - Time.Delta);
        timeShowInterBefore += Time.Delta;
    }

    IEnumerator<Wait> ie_InitalAds(Action? done, float timeload)
    {
        yield return Wait.EndOfFrame;
        var analytics = FirebaseManager.Instance;
        Log.Info($"ie_InitalAds{analytics.Object.Name}_{analytics.initDone}");
        // The SDK start, the app-open load and done all lie behind this wait, which has no time
        // limit.
        yield return Wait.Until(() => analytics.initDone);

        maxInstances.InitMAXSDK();
        if (DeviceServices.Settings.InitAOA)
            AppOpenAdManager.Instance.LoadAd();
        yield return Wait.Seconds(timeload);
        done?.Invoke();
    }

    IEnumerator<Wait> AutoReloadAds()
    {
        while (true)
        {
            yield return Wait.Seconds(timeAutoLoadAds);
            ReloadAds();
        }
    }

    /// <summary>It counts real seconds: an advert may be asked for while the game is paused.</summary>
    IEnumerator<Wait> WaitForRewarded()
    {
        waitScreen.ShowScreen(autoHide: false);
        // Makes one check fewer than the setting: 5 gives stepsLeft 4, 3, 2, 1, so four checks
        // with a second after each. A setting of 1 or less goes straight to the notice.
        for (float stepsLeft = timeShowLoadingReward - 1; stepsLeft > 0; stepsLeft--)
        {
            if (maxInstances.IsRewardedAdReady())
            {
                waitScreen.HideScreen();
                maxInstances.ShowRewardWhenReload(rewardPlacment);
                yield break;
            }
            maxInstances.LoadRewardedAd();
            yield return Wait.RealSeconds(1);
        }
        maxInstances.LogEventNotAvailable(rewardPlacment);
        waitScreen.HideScreen();
        // Outside gameplay there may be no scene manager, and the notice is then skipped.
        GameplaySceneManager.InstanceOrNone?.guiManager.Notify("Advert_none");
    }
}

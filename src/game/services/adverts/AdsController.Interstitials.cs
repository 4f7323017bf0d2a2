namespace Vexlor.Game.Services;

public sealed partial class AdsController
{
    /// <summary>A new player is left in peace until this main quest.</summary>
    const int FirstQuestWithInterstitials = 5;

    /// <summary>After a launch, every occasion counts as long overdue.</summary>
    const int SkipsAtLaunch = 99;

    readonly Dictionary<InterOccasion, InterRule> remoteRules = [];
    readonly Dictionary<InterOccasion, int> skips = [];
    Action<bool>? interCallback;

    /// <summary>Game seconds since an interstitial was last closed.</summary>
    public float timeShowInterBefore { get; private set; } = float.MaxValue;

    public bool interPause() =>
        IsAdFree
        || dontShowForTest
        || Player.UserData.CurrentMainQuestID < FirstQuestWithInterstitials;

    /// <summary>Counts an occasion, shows an interstitial if its rule allows one, and then goes on either way.</summary>
    public void OfferInter(InterOccasion occasion, Action? then)
    {
        int skipped = skips.GetValueOrDefault(occasion, SkipsAtLaunch);
        var rule = remoteRules.GetValueOrDefault(occasion, occasion.Rule);
        if (rule.Allows(occasion.Count(Player.OtherData), skipped, timeShowInterBefore))
            ShowInter(GoOn, occasion.Placement);
        else
            GoOn(wasShown: false);

        void GoOn(bool wasShown)
        {
            skips[occasion] = wasShown ? 0 : skipped + 1;
            then?.Invoke();
        }
    }

    /// <param name="callback">Always runs once, and hears whether an advert was shown and closed.</param>
    public void ShowInter(Action<bool>? callback, string placement)
    {
        if (interPause() || !maxInstances.ShowInterstitial(placement))
        {
            callback?.Invoke(false);
            return;
        }
        interCallback = callback;
        waitScreen.ShowScreen();
        AppOpenAdManager.OpenAdsFlag = AppOpenAdManager.PauseCause.Interstitial;
    }

    public void OnInterShowResult(bool complete)
    {
        var callback = interCallback;
        interCallback = null;
        waitScreen.HideScreen();
        if (complete)
        {
            timeShowInterBefore = 0;
            Player.UserData.AddIntersLuckyPoint(1);
        }
        Guard.Run(callback, complete, context: null);
    }

    public void GetValueRemoteConfig(RemoteValues remoteConfig)
    {
        foreach (var occasion in InterOccasion.All)
            remoteRules[occasion] =
                InterRule.Parse(remoteConfig.Text(occasion.Key) ?? "") ?? occasion.Rule;
        timeShowLoadingReward =
            remoteConfig.Number("TimeCountDownCheckAds") ?? timeShowLoadingReward;
    }
}

/*
 * Runs the start-up work between the asset preload and the gameplay scene. IEInitAsync sets up
 * remote config and IAP, then Player.Init's callback starts InitRuntime, which loads config, fonts
 * and adverts, completes the operation and asks for the scene. Both routines report to one
 * operation, whose progress OnFixedStep copies to the bar.
 */
namespace Vexlor.Game.Foundation;

public sealed partial class SplashSceneManager
{
    const float AdvertLoadSeconds = 1.5f;

    /// <summary>The game is worth more than its adverts: after this long it starts without them.</summary>
    const float AdvertPatienceSeconds = 8;

    const int LoginEventQuest = 1;

    CustomAsyncOperation? _loadSceneAsync;

    protected override void OnFixedStep()
    {
        // Null until OnPreloaded starts the operation; before that the download drives the bar.
        if (_loadSceneAsync is null)
            return;
        // The operation fills the bar only up to TitleShare; the scene load in InitRuntime starts
        // from that same share, so the bar does not fall back.
        progressBar.SetValue(_loadSceneAsync.Progress * SingletonSceneManager.TitleShare);
        progressBar.SetLoadContent(_loadSceneAsync.ProgressName);
    }

    protected override IEnumerator<Wait> IEInitAsync(CustomAsyncOperation customOps)
    {
        Report(customOps, "Preparing_datas", 0.1f);
        FirebaseManager.Instance.InitRemoteConfig();
        yield return CoroutineDelay.WFS_1;
        IAPController.Instance.Init();
        yield return CoroutineDelay.WFS_1;
        Report(customOps, "Load_user_datas", 0.1f);
        // The operation is still open when this routine ends; InitRuntime completes it.
        Player.Init(() => StartRoutine(InitRuntime(customOps)));
    }

    static void ResetForNewDay()
    {
        // Must be read before the date is overwritten below. The stored value is a midnight, so
        // after a reset at 23:00 the next one is due from 00:00, one hour later, and not after 24
        // hours.
        bool reset = RealTimeCounter.CheckIfPassADay(Player.UserData.LastTimeEnterGame);
        Player.CheckDailyWeeklyNewDayReset();
        if (reset)
            Player.UserData.ResetXmasDailyData();
        MinigameHandler.Init(reset);
        if (reset)
            Player.UserData.LastTimeEnterGame = RealTimeCounter.CurrentDate;
    }

    static IEnumerator<Wait> LoadAdverts()
    {
        bool loaded = false;
        float giveUpAt = Time.Seconds + AdvertPatienceSeconds;
        AdsController.Instance.LoadAds(() => loaded = true, AdvertLoadSeconds);
        // A callback that comes after the limit only sets a local that nothing waits on any more.
        yield return Wait.Until(() => loaded || Time.Seconds >= giveUpAt);
    }

    static void CountLogin()
    {
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.Login, 1);
        Account.GetEventMonopolyStatus(
            null,
            isOn =>
            {
                Player.isMonopolyOn = isOn;
                if (isOn)
                    Account.ProcessMonopolyQuestData(null, null, LoginEventQuest, 1);
            }
        );
        Account.GetEventGachaStatus(
            null,
            isOn =>
            {
                Player.isGachaOn = isOn;
                if (isOn)
                    Account.ProcessGachaQuestData(null, null, LoginEventQuest, 1);
            }
        );
    }

    IEnumerator<Wait> InitRuntime(CustomAsyncOperation operation)
    {
        forceUpdate.InitForceUpdate();
        DataConfigManager.Instance.Init();
        yield return CoroutineDelay.WFS_1;

        // Fonts move the progress from 0.3 to 0.5: half loaded gives 0.3 + 0.2 * 0.5 = 0.4.
        for (var fonts = FontHandler.InitFont(); !fonts.IsDone; )
        {
            operation.SetProgress(0.3f + 0.2f * fonts.Progress);
            yield return Wait.NextFrame;
        }

        Report(operation, "Load_fonts", 0.6f);
        ResetForNewDay();
        yield return Wait.NextFrame;

        Report(operation, "Load_assets", 0.8f);
        yield return Wait.For(LoadAdverts());
        DebugIngameCommands.Instance.Allow(Player.isDebug);
        operation.Complete();
        yield return CoroutineDelay.WFS_2;

        CountLogin();
        SingletonSceneManager.Instance.LoadSingleGameplayScene(
            barFrom: SingletonSceneManager.TitleShare,
            barStep: progressBar.Step
        );
        QualityChooser.MayChangeQuality = Player.UserData.UserName.Length > 0;
        GraphicsSetting.Restore();
    }
}

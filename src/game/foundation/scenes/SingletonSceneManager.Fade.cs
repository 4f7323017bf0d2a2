namespace Vexlor.Game.Foundation;

public sealed partial class SingletonSceneManager
{
    readonly JobQueue fadeQueue = new();
    readonly JobQueue loadingQueue = new();
    bool isCovering;

    /// <summary>The words of a bar whose work has not named its first step yet.</summary>
    public const string LoadingKey = "Loading_data";

    /// <summary>How long a covered load may keep the screen dark before the title's picture comes over it.</summary>
    const float LongWaitSeconds = 1;

    const float CoverSeconds = 0.3f;

    /// <summary>Whether a fade or a queue is holding the player's input.</summary>
    public bool IsBusy => isCovering || loadingQueue.IsBusy;

    /// <summary>Fades run on real time, so that one begun at time scale 0 still ends.</summary>
    public void DoFadeIn(Action? onComplete = null, float time = FadeSeconds)
    {
        Log.Info("DoFadeIn");
        fadeImage.KillTweens(complete: true);
        loadingIcon.SetActive(true);
        SetCovering(true);
        fadeImage.Alpha = 0;
        fadeImage.TweenAlpha(1, time).Unscaled().OnComplete(onComplete);
    }

    public void DoFadeOut(Action? onComplete = null, float time = FadeSeconds)
    {
        fadeImage.KillTweens(complete: true);
        loadingIcon.SetActive(false);
        HideCover(time);
        fadeImage
            .TweenAlpha(0, time)
            .Unscaled()
            .OnComplete(() =>
            {
                SetCovering(false);
                onComplete?.Invoke();
            });
    }

    /// <summary>Runs a job with the screen covered. Jobs that arrive meanwhile share the one fade.</summary>
    /// <param name="isLong">
    /// The job makes a world, which takes seconds: the title's picture with its bar comes in at once, in place
    /// of a dark page that stood for a second or more before it.
    /// </param>
    public void DoCustomAsyncOperationFade(
        Func<CustomAsyncOperation?>? customFunc,
        Action? onComplete = null,
        Action? onStart = null,
        bool isLong = false
    )
    {
        if (!fadeQueue.Add(new(customFunc, onComplete, onStart)))
            return;
        void RunCovered()
        {
            StartRoutine(fadeQueue.Run(whenEmpty: () => DoFadeOut()));
            StartRoutine(CoverLongWait());
        }
        if (isLong)
            ShowCover(then: RunCovered);
        else
            DoFadeIn(RunCovered);

        // A small device has no room to keep adverts loaded, so it fetches them while nobody looks.
        if (!DeviceChecking.isRamBig)
            AdsController.InstanceOrNone?.ReloadAds();
    }

    /// <summary>Runs a job with the screen visible and input held. The first starts within this call.</summary>
    public void DoCustomAsyncOperationLoadBar(
        Func<CustomAsyncOperation?>? customFunc,
        Action? onComplete = null,
        Action? onStart = null
    )
    {
        if (!loadingQueue.Add(new(customFunc, onComplete, onStart)))
            return;
        loadingIcon.SetActive(true);
        fadeImage.BlocksInput = true;
        StartRoutine(
            loadingQueue.Run(whenEmpty: () =>
            {
                loadingIcon.SetActive(fadeQueue.IsBusy);
                fadeImage.BlocksInput = IsBusy;
            })
        );
    }

    /// <summary>
    /// A map's load that keeps the screen dark longer than a blink shows the one look of every long wait, the
    /// title's picture with a bar, in place of a plain dark page with a spinner, which stood for seconds.
    /// </summary>
    IEnumerator<Wait> CoverLongWait()
    {
        if (!cover.ActiveSelf)
        {
            yield return Wait.RealSeconds(LongWaitSeconds);
            if (!fadeQueue.IsBusy || cover.ActiveSelf)
                yield break;
            ShowCover(then: null, CoverSeconds);
        }
        while (fadeQueue.IsBusy)
        {
            if (fadeQueue.Running is { } running)
            {
                coverBar.SetValue(running.Progress);
                if (running.ProgressName is { } step)
                    coverBar.SetLoadContent(step);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Brings the title's picture with its bar over a screen that stands covered by a dark page while work in view
    /// is held, once that takes longer than a blink: a wild battle whose arena took seconds to ready opened on a
    /// plain purple page. It goes as the page lifts.
    /// </summary>
    public void CoverIfLong() => StartRoutine(CoverHeldWork());

    IEnumerator<Wait> CoverHeldWork()
    {
        yield return Wait.RealSeconds(LongWaitSeconds);
        if (isCovering && loadingQueue.IsBusy && !fadeQueue.IsBusy && !cover.ActiveSelf)
            ShowCover(then: null, CoverSeconds);
    }

    /// <summary>
    /// A new scene can take seconds to make, and a dark screen with a spinner that long looked stuck,
    /// so the opening's picture fades in over the scene that goes, with a bar of the new one's steps. It
    /// fades in alone, with no dark page under it. Over the title, whose picture it is, it stands at once and only
    /// the words change: faded in there, the title's words and the cover's showed through each other.
    /// </summary>
    void ShowCover(Action? then, float seconds = FadeSeconds)
    {
        fadeImage.KillTweens(complete: true);
        cover.KillTweens();
        cover.Group.KillTweens();
        SetCovering(true);
        loadingIcon.SetActive(false);
        cover.SetActive(false);
        cover.SetActive(true);
        coverBar.SetActive(true);
        coverBar.SetValue(coverBarFrom);
        // Over the title its own words stand on: "Loading" between two of its steps read as a load begun anew.
        coverBar.SetLoadContent(
            coverBarStep ?? DataConfigManager.InstanceOrNone?.GetLocalize(LoadingKey)
        );
        // Over the title it stands whole from the start, and the switch still waits the fade's time.
        cover.Group.Alpha = CurrentScene == SceneNames.Splash ? 1 : 0;
        cover
            .Group.TweenAlpha(1, seconds)
            .Unscaled()
            .OnComplete(() =>
            {
                // What the fade out lifts: the cover goes with it.
                fadeImage.Alpha = 1;
                then?.Invoke();
            });
    }

    /// <summary>
    /// One that has not finished appearing goes at once, as the fade lifts. The bar goes at once too, so that
    /// only the picture fades over the new scene: the opening's first talk box comes up just where the bar
    /// stands, and showed it inside it, over its first words.
    /// </summary>
    void HideCover(float time)
    {
        if (!cover.ActiveSelf)
            return;
        if (cover.Group.Alpha < 1)
        {
            cover.SetActive(false);
            return;
        }
        // The dark page under it goes at once, so that the new scene shows through the picture alone.
        fadeImage.Alpha = 0;
        coverBar.SetActive(false);
        cover.Group.TweenAlpha(0, time).Unscaled().OnComplete(() => cover.SetActive(false));
    }

    void SetCovering(bool covering)
    {
        isCovering = covering;
        fadeImage.BlocksInput = IsBusy;
    }

    public sealed record ActionAsyncOperation(
        Func<CustomAsyncOperation?>? customAsyncFunc,
        Action? onComplete,
        Action? onStart
    );
}

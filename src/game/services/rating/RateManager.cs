/*
 * Runs the rating prompt from its opening slide to its close. ShowPopup resets it and slides it
 * in; the fifth star starts the store's review, and a lower one opens a text field whose submit
 * button sends stars and text to analytics. The backdrop, the submit button and the fifth star all
 * close through HidePopup, which runs the caller's callback after the slide. A review ticket is
 * fetched at the start, ready for the first launch.
 */
namespace OV.Rate;

/// <summary>Asks for one to five stars. Five go on to the store's review, and fewer ask what went wrong.</summary>
public sealed partial class RateManager : Component
{
    const int StarCount = 5;
    const float effectTime = 0.2f;
    const float panelHeight = 852;

    Action? callBackRate;

    /// <summary>Whether the player sent a few words this time, which deserve thanks.</summary>
    public bool HasSentFeedback { get; private set; }
    Tween? sequence1;
    /// <summary>
    /// True from the end of the opening slide until closing begins, so a tap during a slide does
    /// not close the prompt.
    /// </summary>
    bool closesOnBackdrop;
    string? _playReviewInfo;

    public static void DirectlyOpen()
    {
        // Without a store host, null or empty, no page is opened.
        if (DeviceServices.Settings.StoreHost is { Length: > 0 } host)
            Device.OpenUrl($"{host}/store/apps/details?id={Application.Identifier}");
    }

    /// <param name="callBack">Runs once the prompt has gone.</param>
    public void ShowPopup(Action? callBack = null)
    {
        callBackRate = callBack;
        HasSentFeedback = false;
        SetActive(true);
        // Puts out the stars of an earlier showing and disables submit until one is tapped.
        Light(0);
        titleObject.SetActive(true);
        feedbackObj.SetActive(false);
        this.Element.Group.Alpha = 0;
        // Starts 852 units from its resting place and fully transparent, so the slide below ends
        // at height 0 and alpha 1.
        container.AnchoredPosition = new(0, -panelHeight);
        Slide(0, alpha: 1, () => closesOnBackdrop = true);
    }

    public void HidePopup()
    {
        closesOnBackdrop = false;
        Slide(
            -panelHeight,
            alpha: 0,
            () =>
            {
                // Hidden before the callback, so that a callback which shows the prompt again is
                // not undone.
                SetActive(false);
                callBackRate?.Invoke();
            }
        );
    }

    /// <param name="value">The star's index, from 0.</param>
    public void OnStarClick(int value)
    {
        Light(value + 1);
        // The index starts at 0, so the fifth star comes as 4 and goes to the review. Indexes 0 to
        // 3 ask for feedback, where another star can still be tapped.
        if (value + 1 == StarCount)
            RateAndReview();
        else
            ShowFeedback();
    }

    public void RateAndReview()
    {
        // Not awaited, so the window slides away while the store is still being asked.
        LaunchReview().Forget();
        HidePopup();
    }

    protected override void OnStart() => InitReview().Forget();

    /// <summary>
    /// Asks the store only when no ticket is held, so a failed first request is tried again at the
    /// launch.
    /// </summary>
    async Task InitReview() =>
        _playReviewInfo ??= await DeviceServices.Review.RequestReviewFlowAsync();

    async Task LaunchReview()
    {
        await InitReview();
        string? ticket = _playReviewInfo;
        // Given up before the launch, as it is good for one only. The next review has to fetch
        // another.
        _playReviewInfo = null;
        // With no ticket, or a form that could not be shown, the store page opens instead.
        if (ticket is null || !await DeviceServices.Review.LaunchReviewFlowAsync(ticket))
            DirectlyOpen();
    }

    void OnClick_Backdrop()
    {
        if (closesOnBackdrop)
            HidePopup();
    }

    void OnClick_Submit()
    {
        // The rating is read from the lit stars: a tap on the third lights three and sends 3.
        FirebaseManager.Send(
            "Rate_Feedback",
            new EventParameter("stars", starsOn.Count(star => star.ActiveSelf)),
            new("text", feedbackInput.Text)
        );
        HasSentFeedback = true;
        HidePopup();
    }

    void Light(int stars)
    {
        submitBtn.Interactable = stars > 0;
        foreach (var (index, star) in starsOn.Index())
            star.SetActive(index < stars);
    }

    void ShowFeedback()
    {
        // The field is already open, so going from two stars to three does not play its opening
        // again.
        if (feedbackObj.ActiveSelf)
            return;
        titleObject.SetActive(false);
        feedbackObj.SetActive(true);
        feedbackObj.LocalScale = Vector3.Zero;
        feedbackObj.TweenScale(1, effectTime).WithEase(Ease.Linear).Unscaled();
    }

    void Slide(float height, float alpha, Action then)
    {
        // Stops a slide still under way, so that two do not move the window at once.
        sequence1?.Kill();
        sequence1 = new Sequence(Object)
            .Append(container.TweenAnchoredY(height, effectTime).WithEase(Ease.Linear))
            .Join(this.Element.Group.TweenAlpha(alpha, effectTime).WithEase(Ease.Linear))
            .Unscaled()
            .OnComplete(then);
    }
}

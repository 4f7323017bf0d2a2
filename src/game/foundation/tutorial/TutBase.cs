namespace Vexlor.Game.Foundation;

/// <summary>Darkens the interface but for one button, points a hand at it, and lets only that be pressed.</summary>
public sealed partial class TutBase : Component
{
    const float DarkenSeconds = 0.3f;

    Action? otherAction;
    TutStepBase? tutNow;
    bool disableByRewardPopup;

    /// <summary>None while the overlay is idle.</summary>
    public Button? targetButton { get; set; }

    /// <param name="otherAction">Runs after the button's own click.</param>
    /// <param name="_tut">Words and pictures to show with the hole.</param>
    /// <param name="targetGraphic">Gives the hole its shape, in place of the button.</param>
    /// <param name="flip">Mirrors the hand.</param>
    /// <param name="rotation">Turns the hand, in degrees.</param>
    public void Show(
        Button btn,
        Action? otherAction = null,
        ITemplate<TutStepBase>? _tut = null,
        Image? targetGraphic = null,
        bool flip = true,
        float rotation = 0
    )
    {
        RemoveStep();
        OffscreenMarkersCameraScript.Allow(false);
        GameplaySceneManager.worldSpeed = 0;
        targetButton = btn;
        this.otherAction = otherAction;

        focus.SetActive(true);
        hand.SetActive(true);
        hand.Scaled(flip ? -1 : 1, 1).Rotated(rotation);
        bg.KillTweens();
        bg.Color = Color.Clear;
        bg.TweenColor(bgColor, DarkenSeconds).Unscaled();
        SetActive(true);

        var outline = _tut is null ? targetGraphic : null;
        unmask.Shape = outline?.Sprite;
        unmask.FitTo((UiElement?)outline ?? btn);
        FollowTarget();

        tutNow = _tut?.Instantiate(posTut);
        tutNow?.SetTutPos(btn, targetGraphic);
        if (disableByRewardPopup)
            SetActive(false);
    }

    /// <summary>The hole alone, with no hand and nothing to tap.</summary>
    public void ShowFocus(Button btn, Action? otherAction = null)
    {
        Show(btn, otherAction);
        hand.SetActive(false);
        focus.SetActive(false);
    }

    public void Hide(Button? btn = null)
    {
        RemoveStep();
        OffscreenMarkersCameraScript.Allow(true);
        GameplaySceneManager.worldSpeed = 1;
        targetButton = null;
        otherAction = null;
        SetActive(false);
    }

    public void OnClick_ButtonForcus()
    {
        RemoveStep();
        if (targetButton is null)
            return;

        targetButton.Click();
        var followUp = otherAction;
        Hide();
        followUp?.Invoke();
        DataRuntimeManager.Instance.SaveProgress();
    }

    public void DisableByOtherPopup()
    {
        disableByRewardPopup = true;
        SetActive(false);
    }

    public void EnableAfterOtherPopup()
    {
        if (!disableByRewardPopup)
            return;
        disableByRewardPopup = false;
        SetActive(targetButton is not null);
    }

    public IEnumerator<Wait> DelayShowHand(float delayTime)
    {
        hand.SetActive(false);
        yield return Wait.Seconds(delayTime);
        hand.SetActive(true);
    }

    protected override void OnLateFrame() => FollowTarget();

    void FollowTarget()
    {
        if (!targetButton.Exists())
            return;
        var area = targetButton.ScreenRect;
        focus.Size = area.Size / focus.Canvas!.ScaleFactor;
        hand.Position = focus.Position = new(area.Center, 0);
    }

    void RemoveStep()
    {
        tutNow?.Object.Destroy();
        tutNow = null;
    }
}

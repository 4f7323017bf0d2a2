namespace Vexlor.Game.Foundation;

/// <summary>Darkens the interface but for one button, points a hand at it, and lets only that be pressed.</summary>
public sealed partial class TutBase : Component
{
    const float DarkenSeconds = 0.3f;

    Action? otherAction;
    TutStepBase? tutNow;
    bool disableByRewardPopup;
    bool handMirrored;
    bool handTurned;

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
        (handMirrored, handTurned) = (flip, rotation % 360 != 0);
        hand.Rotated(rotation);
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
        focus.Position = new(area.Center, 0);
        PointHand(area, LowestLabel(targetButton) ?? area.Min.Y);
    }

    /// <summary>Where the button's words end, which may be below its own edge.</summary>
    static float? LowestLabel(Button button)
    {
        float? lowest = null;
        foreach (var label in button.Descendants<Label>())
        {
            if (label.ActiveInHierarchy)
                lowest = MathF.Min(lowest ?? float.MaxValue, label.ScreenRect.Min.Y);
        }
        return lowest;
    }

    /// <summary>
    /// Buttons wear their labels underneath, so on the lower half of the screen the hand reaches down from
    /// above, where it covers no label and is never cut by the screen's edge; higher up it points up at the
    /// button's foot. A hand that a step has turned points at the middle, as the step placed it. Beside
    /// a side of the screen, the hand comes from the middle, whichever way it was asked to lie.
    /// </summary>
    void PointHand(Rect area, float wordsEnd)
    {
        float scale = focus.Canvas!.ScaleFactor;
        bool fromAbove = !handTurned && area.Center.Y < Screen.Height / 2f;
        float tipY =
            handTurned ? area.Center.Y
            : fromAbove ? area.Center.Y + area.Size.Y / 4
            : MathF.Min(area.Min.Y, wordsEnd) - HandBob * scale;

        float reach = HandSize * (1 - HandTipShare) * scale;
        bool mirrored = handMirrored;
        if (
            !handTurned && (mirrored ? area.Center.X < reach : area.Center.X + reach > Screen.Width)
        )
            mirrored = !mirrored;
        hand.Scaled(mirrored ? -1 : 1, fromAbove ? -1 : 1);
        hand.Position = new(area.Center.X, tipY, 0);
    }

    void RemoveStep()
    {
        tutNow?.Object.Destroy();
        tutNow = null;
    }
}

namespace Vexlor.Game.Foundation;

/// <summary>
/// A modal view that springs open over a dimmed picture and holds the player still meanwhile.
/// <c>Kit.Popup</c> builds its tree and wires its parts.
/// </summary>
public abstract class BasePopup : Component
{
    const float BackdropAlpha = 0.7f;

    public float timeShow = 0.5f;
    public float timeHide = 0.5f;
    public Image background = null!;
    public SceneObject popupPanel = null!;
    public SceneObject blockPanel = null!;
    protected float _referenceAspect = 9 / 16f;
    protected Vector3 _popupPanelScale = Vector3.One;
    Vector3 _caculateScale;

    Tween? fading;
    Tween? scaling;
    Settle? settle;
    bool isClosing;
    bool holdsWorld;

    public virtual void Show(Action? onPreShow = null, Action? onAfterShow = null)
    {
        FinishAnimation();
        settle?.Enabled = false;
        isClosing = false;
        HoldWorld(true);
        if (_caculateScale == Vector3.Zero)
        {
            float factor = PocketUtils.GetAspectFactor(_referenceAspect, Screen.Aspect);
            _caculateScale = _popupPanelScale * new Vector3(factor, factor, 1);
        }

        SetActive(true);
        background.Color = Color.Clear;
        popupPanel.LocalScale = Vector3.Zero;
        Animate(
            BackdropAlpha,
            _caculateScale,
            timeShow,
            Ease.OutBack,
            () =>
            {
                blockPanel.SetActive(false);
                OnAfterShow();
                onAfterShow?.Invoke();
            }
        );
        OnPreShow();
        onPreShow?.Invoke();
    }

    /// <summary>Opens by itself, at the <see cref="Unasked"/> moment, which the owner waits for.</summary>
    public Routine ShowUnasked(Component owner, Func<bool>? isFree = null) =>
        owner.StartRoutine(OpenUnasked(isFree));

    /// <summary>
    /// For one that has just opened by itself: its panel takes no tap until the pointer has left it
    /// alone for a moment, since the player's next tap may have been on its way to what was under it.
    /// Its close button takes one at once: closing it is what such a tap would do least harm by, and
    /// what one who sees it come and does not want it taps.
    /// </summary>
    public void SettleAfterOpening()
    {
        // Counted from the start of its opening.
        settle ??= popupPanel.Add(
            new Settle(timeShow + Kit.SettleSeconds, control => control.Name == Kit.CloseName)
        );
        settle.Enabled = false;
        settle.Enabled = true;
    }

    public virtual void Close(Action? onPreClose = null, Action? onAfterClose = null)
    {
        FinishAnimation();
        isClosing = true;
        HoldWorld(false);
        Animate(
            0,
            Vector3.Zero,
            timeHide,
            Ease.OutQuart,
            () =>
            {
                OnAfterClose();
                onAfterClose?.Invoke();

                // One of those may have opened it again with something new.
                if (isClosing)
                    SetActive(false);
            }
        );
        OnPreClose();
        onPreClose?.Invoke();
    }

    /// <summary>What a plain close button does.</summary>
    public void Dismiss()
    {
        AudioManager.Instance.PlaySoundBtnClose();
        Close();
    }

    IEnumerator<Wait> OpenUnasked(Func<bool>? isFree)
    {
        yield return Wait.For(Unasked.Moment(isFree));
        Show();
        SettleAfterOpening();
    }

    protected virtual void OnPreShow() { }

    protected virtual void OnAfterShow() { }

    protected virtual void OnPreClose() { }

    protected virtual void OnAfterClose() { }

    /// <summary>One put away unclosed lets go of the world here.</summary>
    protected override void OnDisable() => HoldWorld(false);

    /// <remarks>
    /// It lets go only of a hold that it has: the view that comes after it, such as the opening of a
    /// box that it offered, may have taken the world while it was still closing.
    /// </remarks>
    void HoldWorld(bool holds)
    {
        if (!holds && !holdsWorld)
            return;
        holdsWorld = holds;
        OffscreenMarkersCameraScript.Instance?.CanDraw = !holds;
        GameplaySceneManager.HoldWorld(this, holds);
    }

    /// <summary>Growing in, its controls answer where they are drawn; shrinking away, it takes no tap.</summary>
    void Animate(float alpha, Vector3 scale, float seconds, Ease ease, Action onComplete)
    {
        blockPanel.SetActive(isClosing);
        fading = background.TweenAlpha(alpha, seconds).Unscaled();
        scaling = popupPanel
            .TweenScale(scale, seconds)
            .WithEase(ease)
            .Unscaled()
            .OnComplete(onComplete);
    }

    /// <summary>Otherwise a close that is still running would hide the popup that has just been reopened.</summary>
    void FinishAnimation()
    {
        fading?.Complete();
        scaling?.Complete();
    }
}

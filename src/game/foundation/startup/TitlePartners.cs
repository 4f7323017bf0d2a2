namespace Vexlor.Game.Foundation;

/// <summary>
/// Puts the title's starters in a picture, with their ring, once they can be drawn whole: at once where they
/// already stand, as when the splash follows the opening, and coming on together where they are still being made.
/// </summary>
sealed class TitlePartners(UiElement partners, RawImage starters) : Component
{
    const float ComeOnSeconds = 0.3f;

    /// <summary>A picture held for the starters no longer than this shows without them, for them to come on later.</summary>
    const float MostHeldSeconds = 1.5f;

    /// <summary>Drawn, so that its pictures are painted in the meantime, but too faint to be seen.</summary>
    const float HeldAlpha = 0.002f;

    TitleStage? watched;

    /// <summary>Shown only together with the starters, as the first picture is, rather than without them at first.</summary>
    public UiElement? HeldPicture { get; set; }

    protected override void OnEnable()
    {
        partners.KillTweens();
        if (TitleStage.Built is { IsReady: true } stage)
        {
            Show(stage);
            partners.Group.Alpha = 1;
            return;
        }
        partners.Group.Alpha = 0;
        HeldPicture?.Group.Alpha = HeldAlpha;
        StartRoutine(ComeOn());
    }

    protected override void OnDisable()
    {
        watched?.Watch(this, false);
        watched = null;
    }

    IEnumerator<Wait> ComeOn()
    {
        // Asked for in the opening's first frame, the starters would hold that frame up.
        yield return Wait.NextFrame;
        var stage = TitleStage.Shared;
        Show(stage);
        if (HeldPicture is { } held)
        {
            float givesUpAt = Time.RealSeconds + MostHeldSeconds;
            yield return Wait.Until(() => stage.IsReady || Time.RealSeconds >= givesUpAt);
            held.Group.Alpha = 1;
            if (stage.IsReady)
            {
                partners.Group.Alpha = 1;
                yield break;
            }
        }
        yield return Wait.Until(() => stage.IsReady);
        partners.Group.TweenAlpha(1, ComeOnSeconds).Unscaled();
    }

    void Show(TitleStage stage)
    {
        (watched = stage).Watch(this, true);
        starters.Texture = stage.Picture;
    }
}

namespace Vexlor.Game.Foundation;

/// <summary>
/// Puts the title's starters in a picture, with their ring, once they can be drawn whole: at once where they
/// already stand, as when the splash follows the opening, and coming on together where they are still being made.
/// </summary>
sealed class TitlePartners(UiElement partners, RawImage starters) : Component
{
    const float ComeOnSeconds = 0.3f;

    TitleStage? watched;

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
        yield return Wait.Until(() => stage.IsReady);
        partners.Group.TweenAlpha(1, ComeOnSeconds).Unscaled();
    }

    void Show(TitleStage stage)
    {
        (watched = stage).Watch(this, true);
        starters.Texture = stage.Picture;
    }
}

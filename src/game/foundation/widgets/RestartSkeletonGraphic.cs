namespace Vexlor.Game.Foundation;

/// <summary>Plays a flat figure's opening animation from its start, each time that it is shown.</summary>
public sealed class RestartSkeletonGraphic : Component
{
    TweenPlayer? skeletonGraphic;

    public void RestartAnimation() => skeletonGraphic?.Restart();

    protected override void OnCreate() => skeletonGraphic = Object.Get<TweenPlayer>();

    protected override void OnEnable() => RestartAnimation();
}

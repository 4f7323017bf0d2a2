namespace Vexlor.Game.Home;

/// <summary>The motion that picked-up icons share: two hops aside, then straight to a counter.</summary>
static class PickupFlight
{
    public const float LaunchSeconds = 0.1f;

    const float Reach = 200;
    const float HopHeight = 20;
    const float HopSeconds = 0.5f;

    /// <param name="homingSeconds">Asked once the hops have ended.</param>
    public static void Launch(
        UiElement icon,
        Vector3 from,
        SceneObject target,
        Func<float> homingSeconds
    )
    {
        icon.KillTweens();
        icon.SetActive(true);
        icon.Position = from;
        var landing = icon.AnchoredPosition + new Vector2(Chance.Range(-Reach, Reach), 0);
        icon.TweenAnchoredJump(landing, HopHeight, hops: 2, HopSeconds)
            .OnComplete(() =>
                icon.TweenPosition(target.Position, homingSeconds())
                    .OnComplete(() => icon.SetActive(false))
            );
    }
}

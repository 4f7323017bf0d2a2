namespace Vexlor.Game.Foundation;

/// <summary>The rolling ball that says that the game is working on something.</summary>
public static class BusyIcon
{
    const float Size = 130;
    const float FadeSeconds = 0.2f;

    public static UiElement Build(float delaySeconds)
    {
        var icon = Kit.Stack(Kit.Icon("item/ball_0", Size).Spinning());
        icon.Add(
            new TweenPlayer(_ =>
                new Sequence(icon)
                    .AppendCallback(() => icon.Group.Alpha = 0)
                    .AppendInterval(delaySeconds)
                    .Append(Tween.Value(0, 1, FadeSeconds, alpha => icon.Group.Alpha = alpha))
                    .Unscaled()
            )
        );
        icon.Group.Alpha = 0;
        return icon;
    }
}

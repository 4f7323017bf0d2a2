namespace Vexlor.Game.Foundation;

/// <summary>How a control that does not take a tap says so, so that nobody takes it for dead: it shakes, with a bump.</summary>
static class Refusal
{
    const float WobbleSeconds = 0.3f;
    const float WobbleDegrees = 5;
    const int WobbleSwings = 3;

    /// <summary>Shakes it from the start, in place of the shake before if that still plays.</summary>
    public static Tween Shake(UiElement element, Tween? before)
    {
        AudioManager.InstanceOrNone?.PlaySoundCollide();
        before?.Kill();
        return Tween
            .Value(
                0,
                1,
                WobbleSeconds,
                share =>
                    element.Angle =
                        WobbleDegrees * (1 - share) * MathF.Sin(MathF.Tau * WobbleSwings * share)
            )
            .WithTarget(element)
            .WithEase(Ease.Linear)
            .Unscaled();
    }
}

/*
 * Layers trail, health and shield fills on one track. Init sets health and trail together, while
 * SetValue moves health at once and leaves the trail to SetShadow after a wait. The shield tweens
 * on its own fill and leaves the other two alone.
 */
namespace Vexlor.Game.Battle;

/// <summary>Health drops at once, and a pale trail lingers to show how much was lost.</summary>
public sealed class MonsterHealthBar : Component
{
    const float timeFill = 0.3f;
    const float timeShadow = 0.5f;
    const float Height = 46;
    const float Rim = 5;

    static readonly Gradient barGradient = new(
        (0.2f, Tone.Danger.Color),
        (0.45f, Tone.Gold.Color),
        (0.65f, Tone.Confirm.Color)
    );

    public static readonly Template<MonsterHealthBar> Template = new(bar =>
        new Image(
            Skins.BarTrack(Height),
            bar.shadowBar = BarFill.Create(Height, Rim),
            bar.fillBar = BarFill.Create(Height, Rim),
            bar.shieldBar = BarFill.Create(Height, Rim).Tinted(Tone.Info.Light.WithAlpha(0.85f))
        )
            .Height(Height)
            .Grow()
    );

    public Image fillBar = null!;
    public Image shadowBar = null!;
    public Image shieldBar = null!;

    public void Init(float ratio)
    {
        shadowBar.KillTweens();
        ShowFill(ratio);
        shadowBar.FillAmount = ratio;
    }

    public void SetValue(float ratio)
    {
        ShowFill(ratio);
        // Drops the pending wait or running trail, so a second hit within 0.3 seconds restarts the
        // wait and the trail holds where it stood.
        shadowBar.KillTweens();
        Tween.Interval(timeFill).WithTarget(shadowBar).OnComplete(SetShadow);
    }

    /// <summary>
    /// Reads fillBar when called, so the trail eases to the health shown at that moment.
    /// </summary>
    public void SetShadow() => shadowBar.TweenFill(fillBar.FillAmount, timeShadow);

    public void InitShield(float ratio)
    {
        shieldBar.KillTweens();
        shieldBar.FillAmount = Maths.Clamp01(ratio);
    }

    public void SetSheldValue(float ratio)
    {
        shieldBar.KillTweens();
        shieldBar.TweenFill(Maths.Clamp01(ratio), timeFill);
    }

    void ShowFill(float ratio)
    {
        fillBar.FillAmount = Maths.Clamp01(ratio);
        // A ratio of 0.5 falls between the gold and confirm stops.
        fillBar.Color = barGradient.Evaluate(ratio);
    }
}

/*
 * Draws mana as a single fill that jumps to each new ratio, without a trail or tween.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterManaBar : Component
{
    const float Height = 22;
    const float Rim = 4;

    static readonly Gradient barGradient = Gradient.Of(Tone.Info.Color, Tone.Premium.Light);

    public static readonly Template<MonsterManaBar> Template = new(bar =>
        new Image(Skins.BarTrack(Height), bar.fillBar = BarFill.Create(Height, Rim)).Height(Height)
    );

    public Image fillBar = null!;

    /// <summary>
    /// MonsterCanvas passes mana / maxMana, so 30 of 120 fills a quarter.
    /// </summary>
    public void SetManaBar(float ratio)
    {
        fillBar.FillAmount = ratio;
        fillBar.Color = barGradient.Evaluate(ratio);
    }
}

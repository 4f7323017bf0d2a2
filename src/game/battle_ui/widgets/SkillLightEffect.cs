namespace Vexlor.Game.BattleUI;

/// <summary>Dims the sun and veils the sky while a skill plays.</summary>
public sealed class SkillLightEffect(MeshRenderer skyDark) : Component
{
    const float StepSeconds = 0.01f;
    const float LightStep = 0.03f;
    const float DarkenStep = 4 / 255f;
    const float BrightenStep = 6 / 255f;

    /// <summary>How bright the sun is at its dimmest.</summary>
    public float lightRange = 0.4f;

    Routine? change;

    static Lighting Light => Lighting.Current;

    public void StartLightEffect() => Change(lightRange, DarkenStep);

    public void EndLightEffect() => Change(1, -BrightenStep);

    void Change(float intensity, float veilStep)
    {
        StopRoutine(change);
        change = StartRoutine(Approach(intensity, veilStep));
    }

    IEnumerator<Wait> Approach(float intensity, float veilStep)
    {
        while (Light.SunIntensity != intensity)
        {
            Light.SunIntensity = Maths.MoveTowards(Light.SunIntensity, intensity, LightStep);
            skyDark.Tint = skyDark.Tint.WithAlpha(Math.Clamp(skyDark.Tint.A + veilStep, 0, 1));
            yield return Wait.Seconds(StepSeconds);
        }

        if (veilStep < 0)
            skyDark.Tint = skyDark.Tint.WithAlpha(0);
    }
}

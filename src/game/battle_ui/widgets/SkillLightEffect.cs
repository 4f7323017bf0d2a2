namespace Vexlor.Game.BattleUI;

/// <summary>Dims the sun and veils the sky while a skill plays.</summary>
public sealed class SkillLightEffect : Component
{
    const float StepSeconds = 0.01f;
    const float LightStep = 0.03f;
    const float DarkenStep = 4 / 255f;
    const float BrightenStep = 6 / 255f;

    public static readonly Template<SkillLightEffect> Template = new(effect =>
    {
        effect.skyDark = SkyVeil.Build();
        effect.skyDark.Tint = Color.White.WithAlpha(0);
        return new SceneObject("Skill light", effect.skyDark);
    });

    /// <summary>How bright the sun is at its dimmest.</summary>
    public float lightRange = 0.75f;

    MeshRenderer skyDark = null!;
    float intensity = 1;
    Routine? change;

    public void StartLightEffect() => Change(lightRange, DarkenStep);

    public void EndLightEffect() => Change(1, -BrightenStep);

    // Late, since the hour of the day sets the sun anew in every frame.
    protected override void OnLateFrame()
    {
        if (intensity < 1)
            Lighting.Current.SunIntensity = intensity;
    }

    void Change(float wanted, float veilStep)
    {
        StopRoutine(change);
        change = StartRoutine(Approach(wanted, veilStep));
    }

    IEnumerator<Wait> Approach(float wanted, float veilStep)
    {
        while (intensity != wanted)
        {
            intensity = Maths.MoveTowards(intensity, wanted, LightStep);
            Veil(intensity < 1 ? Maths.Clamp01(skyDark.Tint.A + veilStep) : 0);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    void Veil(float alpha)
    {
        skyDark.Tint = skyDark.Tint.WithAlpha(alpha);
        skyDark.SetActive(alpha > 0);
    }
}

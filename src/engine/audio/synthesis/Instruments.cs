/*
 * Holds the sounds a score line can ask for by name. ScoreReader looks up melody, follow and tone
 * lines in one table and drum lines in the other, and puts the shared entries, or copies made with
 * "with", into its notes. Pitched entries are bare timbres that get pitch and length from the
 * score, while drums are whole notes that lack only their time, volume and pan.
 */
namespace Vexlor.Engine.Audio;

/// <summary>Everything that a score can name.</summary>
static class Instruments
{
    /// <summary>
    /// The arguments are levels of the first, second, third harmonic and so on, so a 0 in the
    /// middle must stay to keep later ones in place: marimba's 0.4 sounds at four times the pitch.
    /// With no arguments the wave is silent and only Noise is heard. A Sustain of 1 cancels the
    /// decay.
    /// </summary>
    public static readonly Dictionary<string, Instrument> Pitched = new()
    {
        ["flute"] = new(1, 0.22f, 0.1f, 0.03f)
        {
            Attack = 0.03f,
            Sustain = 0.8f,
            Vibrato = 0.12f,
            Noise = 0.05f,
        },
        ["reed"] = new(0.8f, 0.08f, 0.4f, 0.05f, 0.2f, 0, 0.08f)
        {
            Attack = 0.02f,
            Vibrato = 0.08f,
        },
        ["brass"] = new(0.6f, 0.42f, 0.3f, 0.2f, 0.13f, 0.08f, 0.04f)
        {
            Attack = 0.025f,
            Vibrato = 0.07f,
            Partial = (1.004f, 0.3f),
        },
        ["strings"] = new(0.6f, 0.3f, 0.17f, 0.1f, 0.06f, 0.03f)
        {
            Attack = 0.16f,
            Sustain = 0.9f,
            Release = 0.3f,
            Vibrato = 0.06f,
            Partial = (1.005f, 0.4f),
        },
        ["organ"] = new(0.6f, 0.45f, 0.1f, 0.28f, 0, 0, 0, 0.1f)
        {
            Attack = 0.015f,
            Sustain = 0.9f,
        },
        ["ghost"] = new(1, 0.06f)
        {
            Attack = 0.1f,
            Sustain = 0.9f,
            Release = 0.3f,
            Vibrato = 0.35f,
        },
        ["piano"] = new(0.9f, 0.45f, 0.22f, 0.14f, 0.06f)
        {
            Decay = 0.6f,
            Sustain = 0.1f,
            Mellowing = 0.7f,
            Release = 0.15f,
        },
        ["pluck"] = new(0.9f, 0.5f, 0.35f, 0.22f, 0.14f, 0.08f)
        {
            Decay = 0.28f,
            Sustain = 0,
            Mellowing = 0.14f,
            Release = 0.2f,
        },
        ["marimba"] = new(1.1f, 0, 0, 0.4f)
        {
            Attack = 0.002f,
            Decay = 0.2f,
            Sustain = 0,
            Mellowing = 0.04f,
            Release = 0.25f,
        },
        ["steel"] = new(0.9f, 0.6f, 0.2f)
        {
            Decay = 0.3f,
            Sustain = 0,
            Mellowing = 0.35f,
            Release = 0.25f,
            Partial = (2.02f, 0.25f),
        },
        ["bell"] = new(1, 0.15f)
        {
            Attack = 0.002f,
            Decay = 0.4f,
            Sustain = 0,
            Release = 0.5f,
            Partial = (4.07f, 0.14f),
        },
        ["bass"] = new(1, 0.5f, 0.25f, 0.1f)
        {
            Attack = 0.006f,
            Sustain = 0.55f,
            Mellowing = 0.5f,
            Release = 0.05f,
        },
        ["pure"] = new(1) { Sustain = 1, Release = 0.03f },
        ["buzz"] = new(0.6f, 0.4f, 0.33f, 0.27f, 0.22f, 0.18f, 0.14f, 0.1f)
        {
            Sustain = 1,
            Release = 0.03f,
        },
        ["noise"] = new()
        {
            Noise = 1,
            Sustain = 1,
            Release = 0.03f,
        },
    };

    /// <summary>
    /// The last numbers are the pitches that the hit glides through; for a timbre without harmonics
    /// they move the noise band instead.
    /// </summary>
    public static readonly Dictionary<string, Note> Drums = new()
    {
        ["kick"] = Drum(new(1.5f), 0.07f, 150, 50, 42),
        ["tom"] = Drum(new(1.1f, 0.2f) { Noise = 0.3f }, 0.1f, 170, 110, 95),
        ["snare"] = Drum(new() { Noise = 1.1f }, 0.05f, 2600, 1700),
        ["hat"] = Drum(new() { Noise = 0.35f }, 0.018f, 6800),
        ["shaker"] = Drum(new() { Noise = 0.3f, Attack = 0.015f }, 0.03f, 5200),
        ["block"] = Drum(new(0.7f, 0, 0.15f), 0.02f, 950, 880),
        ["crash"] = Drum(new() { Noise = 0.5f }, 0.3f, 6000, 4500),
    };

    /// <summary>
    /// Lasts three decays, by which time the level has fallen to about 5%, then fades over one
    /// more. A kick with decay 0.07 glides from 150 to 50 to 42 Hz within 0.21 seconds and ends at
    /// 0.28. Start is only a placeholder that ScoreReader replaces for each hit.
    /// </summary>
    static Note Drum(Instrument timbre, float decay, params float[] hertz) =>
        new(
            timbre with
            {
                Decay = decay,
                Sustain = 0,
                Release = decay,
            },
            Start: 0,
            Seconds: decay * 3,
            hertz
        );
}

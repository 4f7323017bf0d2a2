namespace Vexlor.Engine.Audio;

/// <summary>Sums every playing voice for the host's sound device, which pulls from its own thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MaxVoices = 32;

    static readonly List<Voice> voices = [];

    /// <summary>A clip was asked for, whether or not anybody can hear it.</summary>
    public static event Action<AudioClip>? Played;

    public static AudioGroup Music { get; } = new();

    public static AudioGroup Effects { get; } = new();

    /// <summary>Set by a host that has a sound device. Without one, nothing is synthesised.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Sets a group's level in decibels, by its name: "MusicVolume" or "SFXVolume".</summary>
    public static void SetFloat(string parameter, float decibels) =>
        (
            parameter switch
            {
                "MusicVolume" => Music,
                "SFXVolume" => Effects,
                _ => throw new ArgumentException($"The mixer has no parameter \"{parameter}\"."),
            }
        ).Decibels = decibels;

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(static voice => voice.IsFinished);
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static Voice Start(Voice voice)
    {
        Played?.Invoke(voice.Clip);
        lock (voices)
        {
            // Ten coins landing in one frame are one clink, not a clink ten times as loud.
            bool isEcho = voices.Exists(other => other.Clip == voice.Clip && !other.HasBegun);
            if (HasOutput && (voice.Loops || (!isEcho && voices.Count < MaxVoices)))
                voices.Add(voice);
            else
                voice.IsFinished = !voice.Loops;
        }
        return voice;
    }

    internal static void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.FadeOut();
            }
        }
    }

    internal static void Reset()
    {
        lock (voices)
            voices.Clear();
        Music.Decibels = Effects.Decibels = 0;
        HasOutput = false;
    }

    /// <summary>Leaves ordinary levels alone and bends a pile-up of sounds softly under full scale.</summary>
    static float Limit(float sample)
    {
        const float Knee = 0.8f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}

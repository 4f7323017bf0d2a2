namespace Vexlor.Engine.Audio;

/// <summary>One clip being played by one source.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    /// <summary>A change of level takes about 5 ms, since a sudden one clicks.</summary>
    const float GainStep = 1f / 220;

    int position;
    float gain = source.Gain * volume;
    bool isFadingOut;

    Task<short[]> Rendering => field ??= clip.Samples;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    public bool HasBegun => position > 0;

    public bool IsFinished { get; set; }

    public void FadeOut() => isFadingOut = true;

    /// <summary>Adds its next samples to the output. A clip that is not ready yet starts when it is.</summary>
    public void MixInto(Span<float> output)
    {
        if (!Rendering.IsCompleted)
        {
            IsFinished = isFadingOut;
            return;
        }

        short[] samples = Rendering.Result;
        float target = isFadingOut ? 0 : source.Gain * volume;
        for (int index = 0; index < output.Length; index += AudioMixer.Channels)
        {
            if (position == samples.Length && loops)
                position = 0;
            if (position == samples.Length || (isFadingOut && gain == 0))
            {
                IsFinished = true;
                return;
            }
            gain = Maths.MoveTowards(gain, target, GainStep);
            output[index] += samples[position++] * gain / short.MaxValue;
            output[index + 1] += samples[position++] * gain / short.MaxValue;
        }
    }
}

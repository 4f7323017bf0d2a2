namespace Vexlor.Engine.Audio;

/// <summary>One sound of a score.</summary>
/// <param name="Hertz">Its pitch, or several that it glides through.</param>
sealed record Note(Instrument Instrument, float Start, float Seconds, float[] Hertz)
{
    public float Volume { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float End => Start + Seconds + Instrument.Release;

    public float HertzAt(float time)
    {
        if (Hertz.Length == 1)
            return Hertz[0];
        float along = Maths.Clamp01(time / Seconds) * (Hertz.Length - 1);
        int from = Math.Min((int)along, Hertz.Length - 2);
        return Hertz[from] * MathF.Pow(Hertz[from + 1] / Hertz[from], along - from);
    }

    /// <summary>Starts and ends at 0, so that no note clicks.</summary>
    public float LevelAt(float time) =>
        Math.Min(time / Instrument.Attack, 1)
        * float.Lerp(Instrument.Sustain, 1, MathF.Exp(-time / Instrument.Decay))
        * (1 - Maths.SmoothStep(Seconds, Seconds + Instrument.Release, time));
}

namespace Vexlor.Engine.Audio;

/// <summary>A channel of the mixer, whose level applies to every source routed into it.</summary>
public sealed class AudioGroup
{
    const float SilenceDecibels = -80;

    public float Decibels
    {
        get;
        set
        {
            field = Math.Max(value, SilenceDecibels);
            Gain = field == SilenceDecibels ? 0 : MathF.Pow(10, field / 20);
        }
    }

    internal float Gain { get; private set; } = 1;
}

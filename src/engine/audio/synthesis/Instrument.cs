namespace Vexlor.Engine.Audio;

/// <summary>A timbre: a wave that mellows as it rings, some breath, and the shape of a note in time.</summary>
sealed record Instrument(params float[] Harmonics)
{
    const int TableSize = 2048;

    /// <summary>Seconds to full level.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds in which the level falls most of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    public float Sustain { get; init; } = 0.7f;

    public float Release { get; init; } = 0.08f;

    /// <summary>Seconds in which the overtones die away; 0 keeps them.</summary>
    public float Mellowing { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoHertz { get; init; } = 5.5f;

    /// <summary>A second tone at this multiple of the pitch: near 1 thickens, far from whole numbers clangs.</summary>
    public (float Ratio, float Level) Partial { get; init; }

    /// <summary>Noise in a band around the pitch.</summary>
    public float Noise { get; init; }

    public static float Sine(double cycles) => Lookup(SineTable, cycles);

    static float[] SineTable { get; } = Tabulate([1]);

    float[] Table { get; } = Tabulate(Harmonics);

    public float Wave(double cycles, float brightness) =>
        Harmonics.Length == 0
            ? 0
            : float.Lerp(Harmonics[0] * Sine(cycles), Lookup(Table, cycles), brightness);

    static float Lookup(float[] table, double cycles) =>
        table[(long)(cycles * TableSize) & (TableSize - 1)];

    static float[] Tabulate(float[] harmonics) =>
        [
            .. Enumerable
                .Range(0, TableSize)
                .Select(step =>
                    harmonics
                        .Select(
                            (level, index) =>
                                level * MathF.Sin(MathF.Tau * (index + 1) * step / TableSize)
                        )
                        .Sum()
                ),
        ];
}

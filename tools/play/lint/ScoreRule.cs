/*
 * Renders each score under music and sounds to samples and judges the sound itself, so a fault is
 * found in what would be heard and not in how the score is written. Check spreads the files over
 * threads, yet AsOrdered keeps the findings in file order. For each file, Listen renders the score
 * and passes the samples to Faults, which measures the left channel; a score that fails to render
 * becomes a finding too.
 */
namespace Vexlor.Play;

/// <summary>Every score can be played, and none clips, clicks, stands out or repeats too soon.</summary>
sealed class ScoreRule : ILintRule
{
    const float ShortestLoopSeconds = 30;
    const float LoudestDecibels = -14;
    const float QuietestDecibels = -40;

    public IEnumerable<string> Check(Driver stage) =>
        AssetFiles
            .List("music", "*.score")
            .Concat(AssetFiles.List("sounds", "*.score"))
            .AsParallel()
            .AsOrdered()
            .SelectMany(Listen);

    static List<string> Listen(string file)
    {
        string text = AssetFiles.ReadText(file);
        try
        {
            // The spread runs the lazy Faults to its end inside the try. A score counts as looping
            // when some line after the first begins with "loop".
            return
            [
                .. Faults(Synthesiser.Render(file, text), loops: text.Contains("\nloop"))
                    .Select(fault => $"{file}: {fault}"),
            ];
        }
        catch (ContentException mistake)
        {
            return [mistake.Message];
        }
    }

    static IEnumerable<string> Faults(short[] samples, bool loops)
    {
        float[] left =
        [
            .. samples
                .Where((_, index) => index % AudioMixer.Channels == 0)
                .Select(sample => sample / (float)short.MaxValue),
        ];
        if (left.Any(sample => Math.Abs(sample) > 0.99f))
            yield return "it clips";

        // Loudness is the mean square of each quarter second, in decibels of full scale: a steady
        // 0.1 squares to 0.01, which is -20 dB. The loudest quarter decides.
        float loudness = left.Chunk(AudioMixer.SampleRate / 4)
            .Max(part => 10 * MathF.Log10(part.Average(sample => sample * sample)));
        // The negated range also catches silence, whose logarithm is minus infinity and so lies
        // below the quietest limit.
        if (loudness is not (>= QuietestDecibels and <= LoudestDecibels))
            yield return $"its loudest moment is at {loudness:0} dB";

        // The step across the seam may be no larger than the steps that lead up to it.
        const int Approach = 200;
        const float Inaudible = 0.004f;
        // Looks back over the last 200 steps, so it needs at least 201 samples in the channel.
        float usualStep = Enumerable
            .Range(1, Approach)
            .Max(back => Math.Abs(left[^back] - left[^(back + 1)]));
        if (Math.Abs(left[0] - left[^1]) > usualStep + Inaudible)
            yield return "it clicks where it ends";

        if (loops && left.Length < ShortestLoopSeconds * AudioMixer.SampleRate)
            yield return $"it repeats after {left.Length / AudioMixer.SampleRate} s";
    }
}

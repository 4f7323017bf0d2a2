/*
 * Renders the text of a score to 16-bit stereo. ScoreReader supplies the notes, Add sums each into
 * one shared buffer of frames, Reverb works on that sum, and Master scales the result and converts
 * it. The buffer may go far beyond 1 until Master, which must come last because it measures the
 * finished mix.
 */
namespace Vexlor.Engine.Audio;

/// <summary>Turns a score into samples, brought to one loudness and never clipped.</summary>
public static class Synthesiser
{
    const int Rate = AudioMixer.SampleRate;
    const float PeakLimit = 0.85f;
    const float MusicDecibels = -20;
    const float SoundDecibels = -17;

    /// <summary>Pitch and level move slowly beside the wave, so they are worked out once in this many samples.</summary>
    const int ControlBlock = 16;

    /// <summary>Left and right in turn.</summary>
    /// <exception cref="ContentException">The score has a mistake.</exception>
    public static short[] Render(string file, string text)
    {
        var score = ScoreReader.Read(file, text);
        bool loops = score.LoopSeconds is not null;
        float seconds =
            score.LoopSeconds
            ?? score.Notes.Max(note => note.End) + (score.Room > 0 ? Reverb.TailSeconds : 0);

        var frames = new Vector2[Maths.CeilToInt(seconds * Rate)];
        // The fixed seed makes a score render the same each time. Notes share the generator, so
        // their order affects the noise each one gets.
        var noise = new Random(0);
        foreach (var note in score.Notes)
            Add(note, frames, noise);
        if (score.Room > 0)
            Reverb.Apply(frames, score.Room, loops);
        return Master(frames, (loops ? MusicDecibels : SoundDecibels) + score.Gain);
    }

    /// <summary>What rings past the end wraps round to the start, which is what makes a loop seamless.</summary>
    static void Add(Note note, Vector2[] frames, Random noise)
    {
        var timbre = note.Instrument;
        // The squares of the two sides add up to 2 at every pan, so the power stays even: the
        // centre gives 1 and 1, the far right 0 and 1.41.
        var spread = Vector2.SquareRoot(new Vector2(1 - note.Pan, 1 + note.Pan)) * note.Volume;
        int first = (int)(note.Start * Rate);
        int count = (int)((note.End - note.Start) * Rate);
        // Phase is accumulated rather than computed from time, so a change of pitch bends the wave
        // without a jump.
        double cycles = 0;
        float hertz = 0,
            level = 0,
            levelStep = 0,
            brightness = 1,
            tuning = 0,
            low = 0,
            band = 0;
        for (int index = 0; index < count; index++)
        {
            if (index % ControlBlock == 0)
            {
                float time = (float)index / Rate;
                hertz =
                    note.HertzAt(time)
                    * MathF.Pow(
                        2,
                        timbre.Vibrato / 12 * Instrument.Sine(time * timbre.VibratoHertz)
                    );
                // Aims for the level at the end of the block and gets there in equal steps, since
                // a level that jumped from block to block would be heard as a buzz.
                levelStep =
                    (note.LevelAt(time + (float)ControlBlock / Rate) - level) / ControlBlock;
                brightness = timbre.Mellowing > 0 ? MathF.Exp(-time / timbre.Mellowing) : 1;
                // The cap keeps the filter below from running away at high pitches.
                tuning = Math.Min(MathF.Tau * hertz / Rate, 1);
            }

            cycles += hertz / Rate;
            level += levelStep;
            float sample =
                timbre.Wave(cycles, brightness)
                + timbre.Partial.Level * Instrument.Sine(cycles * timbre.Partial.Ratio);
            if (timbre.Noise > 0)
            {
                // A band-pass filter, levelled so that low noise is as strong as high.
                low += tuning * band;
                band += tuning * (noise.NextSingle() * 2 - 1 - low - band);
                sample += timbre.Noise * band / MathF.Sqrt(tuning);
            }
            frames[(first + index) % frames.Length] += spread * (sample * level);
        }
    }

    /// <summary>
    /// Scales by the loudest quarter second, so that silence around a sound does not make it count
    /// as quiet.
    /// </summary>
    static short[] Master(Vector2[] frames, float decibels)
    {
        const int Window = Rate / 4;
        float peak = 0,
            loudest = 0;
        for (int start = 0; start < frames.Length; start += Window)
        {
            float energy = 0;
            foreach (var frame in frames.AsSpan(start, Math.Min(Window, frames.Length - start)))
            {
                energy += frame.LengthSquared() / 2;
                peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            }
            // A short last window is still divided by a full one, so a brief tail cannot pass for
            // the loudest part. A clip shorter than a window is divided by its own length.
            loudest = Math.Max(loudest, MathF.Sqrt(energy / Math.Min(Window, frames.Length)));
        }

        // The smaller gain wins. At -20 decibels the target is 0.1: with a loudest window of 0.2
        // and a peak of 1, 0.5 beats 0.85, but a peak of 2 would lower it to 0.425.
        float gain =
            Math.Min(MathF.Pow(10, decibels / 20) / loudest, PeakLimit / peak) * short.MaxValue;
        var samples = new short[frames.Length * AudioMixer.Channels];
        for (int index = 0; index < frames.Length; index++)
            (samples[2 * index], samples[2 * index + 1]) = (
                (short)(frames[index].X * gain),
                (short)(frames[index].Y * gain)
            );
        return samples;
    }
}

/*
 * Renders the scores that the filter names to samples and writes each as a 16-bit PCM WAV file,
 * header first.
 */
using System.Runtime.InteropServices;

namespace Vexlor.Play;

/// <summary>Writes scores out as WAV files to listen to. They are large, so only a filter asks for them.</summary>
sealed class SoundSheets : ISheets
{
    public void Draw(Driver stage, string folder, string filter)
    {
        // The filter is a comma-separated list of starts. Empty ones are thrown out, because every
        // file name starts with an empty string.
        var scores = AssetFiles
            .List("", "*.score")
            .Where(file => filter.Split(',').Any(start => start != "" && file.StartsWith(start)));
        foreach (string file in scores)
            Write(
                Path.Combine(folder, Path.ChangeExtension(file.Replace('/', '-'), "wav")),
                Synthesiser.Render(file, AssetFiles.ReadText(file))
            );
    }

    static void Write(string path, short[] samples)
    {
        // The RIFF size leaves out its own 8 bytes: 4 for "WAVE", 8 + 16 for the format chunk and
        // 8 for the data chunk's header make 36.
        const int HeaderBytes = 36,
            FormatBytes = 16;
        const short Pcm = 1,
            FrameBytes = AudioMixer.Channels * sizeof(short),
            Bits = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytes + data.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Pcm);
        // BinaryWriter picks the field's width from the argument's type, so this cast matters: the
        // format chunk wants two bytes here.
        wav.Write((short)AudioMixer.Channels);
        wav.Write(AudioMixer.SampleRate);
        wav.Write(AudioMixer.SampleRate * FrameBytes);
        wav.Write(FrameBytes);
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(data.Length);
        wav.Write(data);
    }
}

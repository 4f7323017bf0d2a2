using System.Collections.Concurrent;

namespace Vexlor.Engine.Audio;

/// <summary>A sound or a piece of music. It is synthesised, off the main thread, when first heard.</summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    static readonly ConcurrentDictionary<string, AudioClip> scores = [];

    Task<short[]>? samples;

    public string Name => name;

    /// <summary>Left and right in turn, at <see cref="AudioMixer.SampleRate"/>. Empty if it could not be made.</summary>
    internal Task<short[]> Samples => samples ??= Task.Run(Render);

    /// <summary>The clip of <c>assets/sounds/NAME.score</c>.</summary>
    public static AudioClip Sound(string name) => FromScore($"sounds/{name}.score");

    /// <summary>The clip of <c>assets/music/NAME.score</c>.</summary>
    public static AudioClip Music(string name) => FromScore($"music/{name}.score");

    public override string ToString() => name;

    /// <summary>Gives the samples' memory back. They are made again when next heard.</summary>
    internal void Forget() => samples = null;

    static AudioClip FromScore(string path) =>
        scores.GetOrAdd(
            path,
            static path => new(path, () => Synthesiser.Render(path, AssetFiles.ReadText(path)))
        );

    short[] Render()
    {
        try
        {
            return render();
        }
        catch (Exception error)
        {
            Log.Exception(error, name);
            return [];
        }
    }
}

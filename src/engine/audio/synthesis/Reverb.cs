namespace Vexlor.Engine.Audio;

/// <summary>A small room: a few dull echoes of unrelated lengths, each crossing to the other ear.</summary>
static class Reverb
{
    public const float TailSeconds = 0.9f;

    const float Feedback = 0.66f;
    const float Dulling = 0.35f;

    static readonly int[] EchoLengths = [1559, 1907, 2311, 2803, 3301];

    public static void Apply(Vector2[] frames, float amount, bool loops)
    {
        // A loop's start must already ring with its end.
        int leadIn = loops ? Math.Min(frames.Length, 2 * AudioMixer.SampleRate) : 0;
        var dry = frames.ToArray();
        foreach (int length in EchoLengths)
        {
            var line = new Vector2[length];
            var dull = Vector2.Zero;
            for (int index = -leadIn; index < frames.Length; index++)
            {
                ref var echo = ref line[(index + leadIn) % length];
                if (index >= 0)
                    frames[index] += echo * (amount / EchoLengths.Length);
                dull = Vector2.Lerp(echo, dull, Dulling);
                echo =
                    dry[index < 0 ? index + frames.Length : index]
                    + new Vector2(dull.Y, dull.X) * Feedback;
            }
        }
    }
}

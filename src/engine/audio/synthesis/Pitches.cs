namespace Vexlor.Engine.Audio;

/// <summary>Reads notes and chords as semitones above middle C.</summary>
static class Pitches
{
    const string Letters = "c d ef g a b";
    const float MiddleC = 261.6256f;

    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
    };

    public static float Hertz(int semitones) => MiddleC * MathF.Pow(2, semitones / 12f);

    /// <summary>A letter, then <c>#</c> or <c>b</c>, then <c>'</c> for each octave up or <c>,</c> for each down.</summary>
    public static int? Note(string word)
    {
        if (
            Root(word, out string rest) is not { } root
            || !char.IsLower(word[0])
            || rest.Trim('\'', ',') != ""
        )
            return null;
        return root + 12 * rest.Sum(mark => mark == ',' ? -1 : 1);
    }

    /// <summary>Its tones from the root up. Roots stay near middle C, so that no change of chord leaps.</summary>
    public static int[]? Chord(string word)
    {
        const int HighestRoot = 6;
        if (
            Root(word, out string kind) is not { } root
            || !ChordKinds.TryGetValue(kind, out var tones)
        )
            return null;
        return [.. tones.Select(tone => tone + (root > HighestRoot ? root - 12 : root))];
    }

    static int? Root(string word, out string rest)
    {
        int shift = word.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        rest = word[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(char.ToLowerInvariant(word[0])) is >= 0 and var letter
            ? letter + shift
            : null;
    }
}

/*
 * Splits an authored line into typed lists and hands them out through checked getters. The
 * constructor sorts the tokens after the keyword; readers then ask for what they need, and every
 * failed check throws an error that carries the line's place. Asking for a flag or option also
 * records its name in known. RejectLeftovers compares what was written with that record, so it
 * must be called after the last question.
 */
using System.Globalization;

namespace Vexlor.Engine.Models;

/// <summary>
/// A line taken apart into numbers, colours, words and options. It notes what has been asked of
/// it, so that a misspelt option is reported instead of ignored.
/// </summary>
public sealed class Statement
{
    readonly SourceLine source;
    readonly Palette palette;
    readonly List<float> numbers = [];
    readonly List<string> colors = [];
    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];
    /// <summary>
    /// Options are stored with a trailing '=', so the flag 'm' and an option 'm=' stay apart.
    /// Sorting gives the error message a steady order.
    /// </summary>
    readonly SortedSet<string> known = new(StringComparer.Ordinal);

    public Statement(SourceLine source, Palette palette)
    {
        this.source = source;
        this.palette = palette;
        foreach (
            string token in source
                .Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .Skip(1)
        )
        {
            // Options are tested first, so '$skin=#fff' is a recolouring and not a colour. A
            // repeated key keeps its last value. What is neither option, colour nor word has to
            // parse as numbers.
            if (token.Split('=') is [var key, var value])
                options[key] = value;
            else if (token[0] is '#' or '$')
                colors.Add(token);
            else if (char.IsLetter(token[0]) || token[0] == '_')
                words.Add(token);
            else
                numbers.AddRange(ParseNumbers(token));
        }
    }

    public string Keyword => source.Keyword;
    public IReadOnlyList<float> Numbers => numbers;
    public bool HasColors => colors.Count > 0;

    /// <summary>The options written as <c>$slot=#colour,#colour</c>.</summary>
    public IEnumerable<(string Slot, Color[] Ramp)> Recolorings =>
        options.Keys.Where(key => key.StartsWith('$')).Select(key => (key[1..], ColorsOf(key)!));

    public ContentException Error(string message) => source.Error(message);

    public void Expect(bool holds, string expected)
    {
        if (!holds)
            throw Error($"expected {expected}, in '{source.Text}'");
    }

    /// <summary>
    /// Does not check the count itself; callers use Expect first, or the index may run out of
    /// range.
    /// </summary>
    public Vector3 Point(int index) => new(numbers[index], numbers[index + 1], numbers[index + 2]);

    /// <summary>The numbers as a list of x,y,z points.</summary>
    public Vector3[] Points(int atLeast)
    {
        // Commas and spaces both part numbers, so the total is what is checked: '0,0,0 1,0,0'
        // counts as six, two points.
        Expect(
            numbers.Count >= atLeast * 3 && numbers.Count % 3 == 0,
            $"{atLeast} or more x,y,z points"
        );
        return [.. Enumerable.Range(0, numbers.Count / 3).Select(index => Point(index * 3))];
    }

    /// <summary>A centre followed by one radius, or by one for each axis.</summary>
    public (Vector3 Center, Vector3 Radii) CenterAndRadii()
    {
        Expect(numbers.Count is 4 or 6, "a centre x,y,z and then one radius or three");
        // A single radius is used for all three axes, so '0,1,0 0.5' is a ball.
        var radii = numbers.Count == 6 ? Point(3) : new Vector3(numbers[3]);
        Expect(radii is { X: > 0, Y: > 0, Z: > 0 }, "radii above zero");
        return (Point(0), radii);
    }

    /// <summary>Takes the name that follows the keyword.</summary>
    public string Name(string expected)
    {
        // The first word is taken, so the name must stand before any flag. Removing it keeps
        // RejectLeftovers from calling it a stray.
        Expect(words.Count > 0, expected);
        string name = words[0];
        words.RemoveAt(0);
        return name;
    }

    public bool Flag(string word)
    {
        // Recorded even if the word is absent, so that the error for a misspelt one can list it.
        known.Add(word);
        return words.Contains(word);
    }

    public string? Text(string key)
    {
        known.Add(key + "=");
        return options.GetValueOrDefault(key);
    }

    /// <summary>
    /// A missing option gives the fallback, while one with two numbers is an error.
    /// </summary>
    public float Number(string key, float fallback = 0) =>
        Values(key, 1, "one number")?[0] ?? fallback;

    public float Size(string key, float fallback)
    {
        float size = Number(key, fallback);
        Expect(size > 0, $"{key}= above zero");
        return size;
    }

    public int Count(string key, int fallback, int atLeast = 1)
    {
        float count = Number(key, fallback);
        // ring=2.5 and ring=0 both fail here, so loops and divisions that use the count start from
        // at least 1.
        Expect(
            count >= atLeast && float.IsInteger(count),
            $"a whole number from {atLeast} after {key}="
        );
        return (int)count;
    }

    public Vector3 Vector(string key, Vector3 fallback = default) =>
        Values(key, 3, "x,y,z") is { } values ? new(values) : fallback;

    public Vector2? Pair(string key) =>
        Values(key, 2, "two numbers") is { } values ? new(values) : null;

    /// <summary>One factor, or one for each axis.</summary>
    public Vector3 Scale(string key)
    {
        // s=2 gives 2,2,2 and s=1,2,1 stretches Y alone. Factors must be above zero, which leaves
        // 'm' as the one placing option that can turn a matrix's determinant negative, the sign
        // that Placement.IsMirrored reads.
        var scale = Text(key)?.Contains(',') == true ? Vector(key) : new(Number(key, 1));
        Expect(scale is { X: > 0, Y: > 0, Z: > 0 }, $"{key}= above zero");
        return scale;
    }

    public Matrix4x4 Rotation(string key)
    {
        var degrees = Vector(key);
        return Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees.X, degrees.Y, degrees.Z));
    }

    public Color[] Colors()
    {
        Expect(HasColors, "a colour such as #ffc84a or $skin");
        // One token may give several colours, since a $slot can stand for a whole ramp.
        return [.. colors.SelectMany(Resolve)];
    }

    /// <summary>
    /// Gives null for a missing option, where Colors would throw.
    /// </summary>
    public Color[]? ColorsOf(string key) => Text(key)?.Split(',').SelectMany(Resolve).ToArray();

    /// <summary>Fails on any word or option that nothing has asked for.</summary>
    public void RejectLeftovers()
    {
        // Names already taken are gone from words, so what is left has to be a flag or option that
        // some reader asked for. Numbers and colours are not looked at here.
        if (
            words.Concat(options.Keys.Select(key => key + "=")).FirstOrDefault(IsUnknown) is
            { } stray
        )
            throw Error(
                $"'{Keyword}' does not take '{stray}'; expected one of: {string.Join(' ', known)}"
            );

        bool IsUnknown(string word) => !known.Contains(word);
    }

    Color[] Resolve(string token) =>
        token.StartsWith('$')
            ? palette.Find(token[1..])
                ?? throw Error($"expected a 'color {token[1..]}' line for {token}")
        : Color.TryParse(token, out var color) ? [color]
        : throw Error($"expected a colour such as #ffc84a, not '{token}'");

    float[]? Values(string key, int count, string expected)
    {
        float[]? values = Text(key) is { } text ? ParseNumbers(text) : null;
        // Checked before returning, so callers may index the array without looking at its length.
        // Null means that the option was not written.
        Expect(values is null || values.Length == count, $"{expected} after {key}=");
        return values;
    }

    /// <summary>
    /// The invariant culture makes the point the decimal sign on every machine. An empty item, as
    /// in '1,,2', fails, and so do NaN and values too large for a float, which would spread through
    /// the matrices.
    /// </summary>
    float[] ParseNumbers(string token) =>
        [
            .. token
                .Split(',')
                .Select(text =>
                    float.TryParse(text, CultureInfo.InvariantCulture, out float number)
                    && float.IsFinite(number)
                        ? number
                        : throw Error($"expected numbers separated by commas, not '{token}'")
                ),
        ];
}

/*
 * Turns tagged text into a flat list of styled characters, which TextLayout then breaks into
 * lines. Parse walks the text once and offers each possible tag to TryApply, which changes the
 * open styles or adds a character of its own; Styled stamps the open styles on every character
 * added. Strip runs the same parse and keeps only what reads as text. The open styles are static
 * and shared by all calls, so one parse has to finish before another starts.
 */
using System.Globalization;
using System.Text;

namespace Vexlor.Engine.UI;

/// <summary>
/// Reads the tags color, size, b and sprite. A tag left open runs to the end, a closing tag without
/// an opening one is dropped, and anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Lies outside what TextLayout counts as ideographic, so a line breaks beside an icon only
    /// where its neighbour allows it.
    /// </summary>
    const int IconCodePoint = 0xFFFC;

    /// <summary>
    /// Stacks, so that closing an inner tag brings back the colour or size around it.
    /// </summary>
    static readonly Stack<Color> colors = [];
    static readonly Stack<float> sizes = [];
    /// <summary>
    /// A flag and not a depth: the first closing b ends bold, however many were opened.
    /// </summary>
    static bool isBold;

    /// <summary>What a colour's name means in a tag. Each reads on both a panel and an outline.</summary>
    public static Dictionary<string, Color> NamedColors { get; } =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.White,
            ["black"] = Label.Ink,
            ["grey"] = Color.Hex(0x9C94A4),
            ["red"] = Color.Hex(0xFF4058),
            ["orange"] = Color.Hex(0xFF8A1C),
            ["yellow"] = Color.Hex(0xFFC428),
            ["green"] = Color.Hex(0x44B63C),
            ["blue"] = Color.Hex(0x3C96F0),
            ["purple"] = Color.Hex(0x9A58E8),
        };

    /// <summary>The text as it is read, without tags or icons.</summary>
    public static string Strip(string text)
    {
        List<TextCharacter> characters = [];
        Parse(text, readsTags: true, characters);
        // An icon's code point only holds its place, so it is left out. Tabs come back as spaces
        // and br as a line break.
        return string.Concat(
            characters.Where(each => each.Icon is null).Select(each => new Rune(each.CodePoint))
        );
    }

    internal static void Parse(ReadOnlySpan<char> text, bool readsTags, List<TextCharacter> into)
    {
        // Tags left open by the last text would otherwise style the start of this one.
        into.Clear();
        colors.Clear();
        sizes.Clear();
        isBold = false;
        while (!text.IsEmpty)
        {
            // In "<b>Hi" end is 2, the tag is "b" and reading goes on at "Hi". Without a closing
            // bracket end is -1, and "<" is read as a character.
            int end = readsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && TryApply(text[1..end], into))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one character. A broken one becomes the replacement
            // character and still uses up a char, so the loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
                into.Add(Styled(rune.Value == '\t' ? ' ' : rune.Value));
        }
    }

    static TextCharacter Styled(int codePoint) =>
        new(
            codePoint,
            colors.TryPeek(out var color) ? color : null,
            sizes.TryPeek(out float size) ? size : null,
            isBold
        );

    /// <summary>
    /// On false nothing has changed, and Parse reads the bracket as text. Tag names are
    /// case-sensitive, unlike colour names.
    /// </summary>
    static bool TryApply(ReadOnlySpan<char> tag, List<TextCharacter> into)
    {
        int equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).Trim();
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim(" \"'");
        switch (name)
        {
            case "color" when TryReadColor(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            // The invariant culture reads "1.5" alike in every locale. Zero, negative, infinite or
            // NaN sizes fail here, so the tag shows as text.
            case "size"
                when float.TryParse(value, CultureInfo.InvariantCulture, out float size)
                    && size > 0
                    && float.IsFinite(size):
                sizes.Push(size);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "b" or "/b":
                isBold = name is "b";
                return true;
            case "br":
                // ReadLine ends a line at this character even when wrapping is off.
                into.Add(Styled('\n'));
                return true;
            case "sprite" when !value.IsEmpty:
                into.Add(Styled(IconCodePoint) with { Icon = value.ToString() });
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The alternate lookup takes the span without making a string, and still ignores case.
    /// </summary>
    static bool TryReadColor(ReadOnlySpan<char> value, out Color color) =>
        Color.TryParse(value, out color)
        || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
}

/*
 * Parses in one pass whose state is the table of the latest heading and the entries so far. Blank
 * lines and those starting with # are skipped, an indented line is joined to the last entry, and
 * the rest must be a heading or a key with its text. A line that fits none of these ends the parse
 * with a ContentException naming it.
 */
namespace Vexlor.Content;

/// <summary>
/// Reads a file of <c>key = text</c> lines under <c>[interface]</c> and <c>[dialogue]</c> headings.
/// An indented line continues the text above it.
/// </summary>
public static class TextFile
{
    /// <summary>Parts one text into pieces, such as the three forms of a species.</summary>
    public const char PieceSeparator = '@';

    public static List<TextEntry> Parse(string file, string source)
    {
        List<TextEntry> entries = [];
        TextTable? table = null;
        foreach (var (index, rawLine) in source.Split('\n').Index())
        {
            var line = rawLine.Trim();
            if (line is "" or ['#', ..])
                continue;

            // The raw line is tested because trimming has removed the indent; it has a first
            // character, as blank lines are already skipped.
            if (char.IsWhiteSpace(rawLine[0]))
            {
                // Entries outlast a heading, so without comparing tables an indented line could
                // extend a text of the other table.
                if (entries is not [.., var above] || above.Table != table)
                    throw Expected("a text above this indented line");
                entries[^1] = above with { Text = Continue(above.Text, Unescape(line)) };
            }
            else if (line is ['[', .., ']'])
            {
                table = line switch
                {
                    "[interface]" => TextTable.Interface,
                    "[dialogue]" => TextTable.Dialogue,
                    _ => throw Expected("[interface] or [dialogue]"),
                };
            }
            else if (
                line.Split('=', 2, StringSplitOptions.TrimEntries)
                is [{ Length: > 0 } key, var text]
            )
            {
                var heading =
                    table ?? throw Expected("[interface] or [dialogue] before the first text");
                // Only the first equals sign splits: "a = b = c" gives the key "a" and the text "b
                // = c".
                entries.Add(new(heading, key, Unescape(text), file, index + 1));
            }
            else
                throw Expected("key = text");

            ContentException Expected(string what) => new(file, index + 1, $"expected {what}");
        }
        return entries;
    }

    static string Continue(string text, string more) =>
        text is "" or [.., '\n'] || more[0] == PieceSeparator ? text + more : $"{text} {more}";

    /// <summary>
    /// Runs after trimming, so that \s can keep a space at either end of a text.
    /// </summary>
    static string Unescape(string text) => text.Replace(@"\n", "\n").Replace(@"\s", " ");
}

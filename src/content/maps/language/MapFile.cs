/*
 * Splits a map's text into statements, grid rows and height rows, each line keeping its path and
 * number for error messages. The constructor hands the text to Take, which sorts the lines and is
 * called again by Include for a part, so that the part's lines land where its include line stood.
 * All these calls fill the same three lists, and a map without a grid row is refused.
 */
namespace Vexlor.Content;

/// <summary>A map's text, with its includes read in and its two grids set apart from its statements.</summary>
public sealed class MapFile
{
    public const string Folder = "maps";
    public const string Extension = ".map";

    /// <summary>
    /// The paths being read at the moment, from the map down to the innermost part, which Include
    /// searches for circles.
    /// </summary>
    readonly Stack<string> open = [];

    public MapFile(string name, string text)
    {
        Name = name;
        Take(PathOf(name), text);
        if (Grid.Count == 0)
            throw new ContentException(
                PathOf(name),
                0,
                "expected a 'grid' line, and rows after it"
            );
    }

    public string Name { get; }

    internal List<SourceLine> Statements { get; } = [];

    /// <summary>The rows as written, the northernmost first.</summary>
    internal List<SourceLine> Grid { get; } = [];

    internal List<SourceLine> Heights { get; } = [];

    public static MapFile Load(string name) => new(name, AssetFiles.ReadText(PathOf(name)));

    public static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    /// <summary>The lines that say something, without their comments.</summary>
    internal static IEnumerable<SourceLine> LinesOf(string path, string text) =>
        text.Split('\n')
            .Select((line, index) => new SourceLine(path, index + 1, line.Split("//")[0].Trim()))
            .Where(line => line.Text.Length > 0);

    void Take(string path, string text)
    {
        open.Push(path);
        // Local to the call, so each text starts among statements and must close its own blocks.
        // Within a block even an include line counts as a row.
        var target = Statements;
        foreach (var line in LinesOf(path, text))
        {
            if (target != Statements)
            {
                if (line.Text == "end")
                    target = Statements;
                else
                    target.Add(line);
            }
            else if (line.Text is "grid" or "heights")
                target = line.Text == "grid" ? Grid : Heights;
            else if (line.Keyword == "include")
                Include(line);
            else
                Statements.Add(line);
        }
        if (target != Statements)
            throw new ContentException(path, 0, "expected 'end' after the last row of a grid");
        // Once taken off, a part may be included again further on; only nesting within itself is
        // refused.
        open.Pop();
    }

    void Include(SourceLine line)
    {
        string path = $"{Folder}/{line.Text[line.Keyword.Length..].Trim()}.part";
        if (!AssetFiles.Exists(path))
            throw line.Error($"there is no file {path}");
        if (open.Contains(path))
            throw line.Error($"{path} includes itself");
        Take(path, AssetFiles.ReadText(path));
    }
}

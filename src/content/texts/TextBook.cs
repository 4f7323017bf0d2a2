namespace Vexlor.Content;

/// <summary>The texts of every feature, merged. Of two with one key the first is kept, and the content check reports the other.</summary>
public sealed class TextBook
{
    static readonly Lazy<TextBook> authored = new(() =>
    {
        var written = AssetFiles
            .List("texts", "*.txt")
            .SelectMany(file => TextFile.Parse(file, AssetFiles.ReadText(file)))
            .ToList();
        return new(written.Concat(new SkillWording(new(written)).Entries()));
    });

    readonly OrderedDictionary<(TextTable, string), TextEntry> entries = [];
    readonly List<(TextEntry First, TextEntry Again)> duplicates = [];

    public TextBook(IEnumerable<TextEntry> texts)
    {
        foreach (var text in texts)
        {
            if (!entries.TryAdd((text.Table, text.Key), text))
                duplicates.Add((entries[(text.Table, text.Key)], text));
        }
    }

    /// <summary>Everything in <c>assets/texts</c>, and the names and descriptions of the skills.</summary>
    public static TextBook Authored => authored.Value;

    public IEnumerable<TextEntry> Entries => entries.Values;
    public IReadOnlyList<(TextEntry First, TextEntry Again)> Duplicates => duplicates;

    public string? Find(TextTable table, string key) =>
        entries.GetValueOrDefault((table, key))?.Text;

    /// <summary>A table's rows. English stands in every column, because lookups do not fall back to it.</summary>
    public IEnumerable<DialogTextConfig> Rows(TextTable table) =>
        from entry in Entries
        where entry.Table == table
        let text = entry.Text
        select new DialogTextConfig
        {
            key = entry.Key,
            en = text,
            vi = text,
            pt = text,
            ko = text,
            ja = text,
            es = text,
            fr = text,
            it = text,
            hi = text,
            ru = text,
            de = text,
            th = text,
            pl = text,
            id = text,
            zh = text,
        };

    /// <summary>An interface text, for a catalogue or a label that carries its own.</summary>
    public LocalizationData Inline(string key)
    {
        var text =
            Find(TextTable.Interface, key)
            ?? throw new ContentException("texts", 0, $"no interface text has the key \"{key}\"");
        return new()
        {
            key = key,
            en = text,
            ko = text,
            ja = text,
            fr = text,
            de = text,
            pt = text,
            es = text,
            zh = text,
        };
    }
}

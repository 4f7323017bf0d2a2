namespace Vexlor.Engine.Models;

/// <summary>A .model file split into its sections. Lines above the first belong to them all.</summary>
sealed class ModelFile
{
    readonly List<SourceLine> shared = [];
    readonly OrderedDictionary<string, List<SourceLine>> sections = [];

    public ModelFile(string path, string text)
    {
        var current = shared;
        int number = 0;
        foreach (string raw in text.Split('\n'))
        {
            var line = new SourceLine(path, ++number, raw.Split("//")[0].Trim());
            if (line.Text is ['[', .. var name, ']'])
            {
                if (name.Length == 0 || name.Any(letter => letter is '/' or ' '))
                    throw line.Error("expected a model name without spaces or slashes");
                if (!sections.TryAdd(name, current = []))
                    throw line.Error($"expected a new name, but [{name}] is already in this file");
            }
            else if (line.Text.Length > 0)
                current.Add(line);
        }
    }

    public IEnumerable<string> SectionNames => sections.Keys;

    /// <summary>The shared lines come last, so that a section's own colours win over them.</summary>
    public IReadOnlyList<SourceLine>? Section(string name) =>
        sections.TryGetValue(name, out var lines) ? [.. lines, .. shared] : null;
}

/*
 * Reads the lists of kinds once, at the first look-up, into one dictionary by keyword, which map
 * statements then search by name.
 */
namespace Vexlor.Content;

/// <summary>Every kind of scenery, from the lists in assets/maps/kinds.</summary>
public static class SceneryKinds
{
    static readonly Lazy<Dictionary<string, SceneryKind>> kinds = new(Read);

    public static IReadOnlyDictionary<string, SceneryKind> All => kinds.Value;

    internal static SceneryKind Next(Statement line) => Find(line, line.Name("a kind of scenery"));

    internal static SceneryKind Find(Statement line, string key) =>
        All.GetValueOrDefault(key)
        ?? throw line.Error($"no list in {MapFile.Folder}/kinds has a kind named '{key}'");

    /// <summary>
    /// A keyword must be unique across the lists together, so a repeat in a second file also
    /// throws, and the Lazy keeps that exception for later look-ups.
    /// </summary>
    static Dictionary<string, SceneryKind> Read()
    {
        Dictionary<string, SceneryKind> read = [];
        foreach (string path in AssetFiles.List($"{MapFile.Folder}/kinds", "*.kinds"))
        foreach (var line in MapFile.LinesOf(path, AssetFiles.ReadText(path)))
            if (!read.TryAdd(line.Keyword, new(new(line, Palette.None))))
                throw line.Error($"there is a kind named '{line.Keyword}' already");
        return read;
    }
}

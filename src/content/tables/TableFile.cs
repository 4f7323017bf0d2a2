using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexlor.Content;

/// <summary>
/// Reads the JSON in <c>assets/tables</c>. Authors may write comments and the names of enum
/// members; a misspelt key is a mistake here, where the game's own loaders would pass over it.
/// </summary>
public static class TableFile
{
    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string name) => $"tables/{name}.json";

    public static T Read<T>(string name) =>
        Parse<T>(PathOf(name), AssetFiles.ReadText(PathOf(name)));

    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict)
                ?? throw new ContentException(file, 1, "expected a table");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }
}

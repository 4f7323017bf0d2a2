using System.Text.Json.Nodes;

namespace Vexlor.Server;

/// <summary>Reads the few fields the server needs from a save, which may hold anything.</summary>
static class SavedFields
{
    public static string Text(this JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public static int? Number(this JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;
}

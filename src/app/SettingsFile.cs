/*
 * Merges the optional settings file into the options from the command line, which win wherever
 * they were given; a file that cannot be read or parsed stops the launch.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexlor.App;

/// <summary>The launch options that a player keeps in <c>settings.json</c>, in the data folder.</summary>
static class SettingsFile
{
    /// <summary>
    /// Disallow turns a misspelt key into a JsonException, so the player hears of it instead of
    /// having it ignored.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Fills in what the command line left open.</summary>
    public static LaunchOptions Complete(LaunchOptions given)
    {
        string path = Path.Combine(given.DataFolder, "settings.json");
        if (!File.Exists(path))
            return given;
        try
        {
            // A file that holds only the word null deserializes to null, and the given options
            // then stand in for it.
            var kept =
                JsonSerializer.Deserialize<LaunchOptions>(File.ReadAllText(path), Json) ?? given;
            // Debug is on if either source asks for it, so the command line cannot turn off what
            // the file turns on.
            return kept with
            {
                DataFolder = given.DataFolder,
                Server = given.Server ?? kept.Server,
                Debug = given.Debug || kept.Debug,
                WindowSize = given.WindowSize,
                ClientSignature =
                    given.ClientSignature == ServerSettings.DefaultSignature
                        ? kept.ClientSignature
                        : given.ClientSignature,
            };
        }
        catch (Exception error)
            when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Vexlor cannot read {path}: {error.Message}", error);
        }
    }
}

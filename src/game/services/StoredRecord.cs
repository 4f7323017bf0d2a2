using System.Text.Json;

namespace Vexlor.Game.Services;

/// <summary>Small records that the services keep as JSON in the preferences.</summary>
static class StoredRecord
{
    /// <summary>None if it is absent or unreadable: these are only counters, and are begun again.</summary>
    public static T? Read<T>(string key, bool useGeneralJson = false)
        where T : class
    {
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } text
                ? JsonHelper.FromJson<T>(text, useGeneralJson)
                : null;
        }
        catch (JsonException)
        {
            Log.Warning($"The preference {key} cannot be read, and is begun again.");
            return null;
        }
    }

    public static void Write<T>(string key, T record, bool useGeneralJson = false) =>
        Preferences.SetString(key, JsonHelper.ToJson(record, useGeneralJson));
}

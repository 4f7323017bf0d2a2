using System.Text.Json;

namespace Vexlor.Game.Shop;

/// <summary>A small record kept in the preferences, compressed as the saves are.</summary>
static class PackedPreference
{
    /// <summary>None if it is absent or unreadable: these are only timers, and are begun again.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } text
                ? SimpleDataSave.DecompressData<T>(Convert.FromBase64String(text))
                : null;
        }
        catch (Exception error)
            when (error is FormatException or InvalidDataException or JsonException)
        {
            Log.Warning($"The preference {key} cannot be read, and is begun again.");
            return null;
        }
    }

    public static void Write<T>(string key, T record) =>
        Preferences.SetString(key, Convert.ToBase64String(SimpleDataSave.CompressData(record)));
}

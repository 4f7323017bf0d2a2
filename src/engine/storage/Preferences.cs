using System.Globalization;

namespace Vexlor.Engine.Storage;

/// <summary>Small settings of this device. A change reaches the disk by itself within a second, and at quit.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    /// <summary>Long enough that dragging a slider does not write the file every frame.</summary>
    const float FlushDelaySeconds = 1;

    static KeyValueFile? file;
    static float? secondsToFlush;

    static KeyValueFile File =>
        file ??= new KeyValueFile(Path.Combine(Application.DataFolder, FileName));

    public static bool HasKey(string key) => File.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        File.Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;

    public static void SetString(string key, string value)
    {
        if (File.Values.GetValueOrDefault(key) == value)
            return;
        File.Values[key] = value;
        FlushSoon();
    }

    public static void SetInt(string key, int value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (File.Values.Remove(key))
            FlushSoon();
    }

    /// <summary>Writes pending changes now, for a value that must not be lost in the coming second.</summary>
    public static void Flush()
    {
        if (secondsToFlush == null)
            return;

        // After a failure the change stays pending for the next one or the quit, without a retry every second.
        secondsToFlush = File.Save() ? null : float.PositiveInfinity;
    }

    internal static void Step(float realDelta)
    {
        secondsToFlush -= realDelta;
        if (secondsToFlush <= 0)
            Flush();
    }

    internal static void Reset()
    {
        Flush();
        file = null;
        secondsToFlush = null;
    }

    static void FlushSoon() =>
        secondsToFlush = Math.Min(secondsToFlush ?? FlushDelaySeconds, FlushDelaySeconds);
}

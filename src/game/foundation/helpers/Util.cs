using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Corvel;

namespace Vexlor.Game.Foundation;

/// <summary>Small routines on numbers and texts.</summary>
public static partial class Util
{
    const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static Vector3 SetX(Vector3 vec, float x) => vec.WithX(x);

    public static Vector3 SetY(Vector3 vec, float y) => vec.WithY(y);

    public static Vector3 SetZ(Vector3 vec, float z) => vec.WithZ(z);

    public static Color SetAlpha(Color color, float a) => color.WithAlpha(a);

    public static Vector3 Multiply(Vector3 vec, float x, float y, float z) =>
        vec * new Vector3(x, y, z);

    public static Vector3 Multiply(Vector3 vec, Vector3 other) => vec * other;

    public static Vector3 Clamp(Vector3 vec, Vector3 min, Vector3 max) =>
        Vector3.Clamp(vec, min, max);

    /// <summary>Not clamped.</summary>
    public static float Remap(float f, float fromMin, float fromMax, float toMin, float toMax) =>
        (f - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    /// <summary>Draws an index by percentages. What they leave short of 100 goes to the last.</summary>
    public static int PercentRandom(IReadOnlyList<int> percents)
    {
        float draw = Chance.Value;
        float sum = 0;
        for (int index = 0; index < percents.Count; index++)
        {
            sum += percents[index] / 100f;
            if (draw <= sum)
                return index;
        }
        return percents.Count - 1;
    }

    /// <summary>A time of day: whole days are dropped.</summary>
    public static string ConvertToTimeFormat(float secs)
    {
        var span = TimeSpan.FromSeconds(secs);
        return $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>A number as the counters show it: "999 ", "12 K", "1.23 M".</summary>
    public static string converttostring(int val) => ShortScale.ParseDouble(val, 1, 1000, true);

    /// <summary>A level as every screen writes it, from the level the player sees: "Lv.7".</summary>
    public static string LevelText(int shownLevel) => $"Lv.{shownLevel}";

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public static string GetJsonValue(string key, string data) =>
        JsonNode.Parse(data)?[key]?.ToString()
        ?? throw new KeyNotFoundException($"The JSON has no member \"{key}\".");

    /// <summary>A member of the "data" of a server's reply.</summary>
    public static string GetValueFromAPI(string key, string sourceText) =>
        GetJsonValue(key, GetJsonValue("data", sourceText));

    public static string ConvertArrayToString(IEnumerable<int> values) =>
        string.Concat(values.Select(value => $"[{value}]"));
}

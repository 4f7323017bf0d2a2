using System.Globalization;

namespace Vexlor.Engine.Storage;

/// <summary>
/// A date as records store it: the decimal text of 62 bits of ticks under two bits of kind. A local time
/// is kept as its UTC ticks, so it survives a change of time zone.
/// </summary>
public static class DateText
{
    public static string Write(DateTime date) =>
        date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Empty text, or text that is no date, is the earliest date: long past for every test.</summary>
    public static DateTime Read(string? text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var packed))
            return DateTime.MinValue;

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }
}

/*
 * Cuts a number down to a short figure and a word or symbol for its magnitude. The split methods
 * return the two apart in a ShortScaleData, while ParseDouble, ParseFloat and ParseInt join them
 * into one text. Every route ends in the generic Split, to which each number type passes its own
 * step for going down by a thousand. Nothing is remembered between calls, but a ShortScaleData
 * passed in is overwritten.
 */
using System.Globalization;

namespace Corvel;

/// <summary>
/// Writes large numbers compactly. <c>precision</c> is the decimals allowed, and
/// <c>startShortScale</c> the smallest magnitude that gets a word or, with <c>useSymbol</c>, a letter.
/// </summary>
public static partial class ShortScale
{
    /// <summary>
    /// The bound of the loop in Split; the 0.001 factors handed to Split must stay its inverse.
    /// </summary>
    const int Thousand = 1000;
    const int Million = 1_000_000;

    /// <summary>Chooses its own precision: two decimals below 1 and from a million, none between.</summary>
    public static string ParseDouble(
        double value,
        int precision = 1,
        double startShortScale = Million,
        bool useSymbol = false
    )
    {
        // A negative value counts as below 1 and gets two decimals.
        precision = value is < 1 or >= Million ? 2 : 0;
        string text = Join(ParseDoubleSplit(value, precision, startShortScale, useSymbol));
        // The format in Split writes no zero before the point, so 0.5 arrives as ".5 " and gets
        // its zero here. For 0.001 the figure arrives empty, and the result is "0 ".
        return value is > 0 and < 1 ? $"0{text}" : text;
    }

    public static ShortScaleData ParseDoubleSplit(
        double value,
        int precision = 3,
        double startShortScale = Million,
        bool useSymbol = false
    ) => ParseDoubleSplit(value, new ShortScaleData(), precision, startShortScale, useSymbol);

    /// <summary>
    /// Fills the given object and returns that same one, so a caller who reuses it must read the
    /// result before the next call.
    /// </summary>
    public static ShortScaleData ParseDoubleSplit(
        double value,
        ShortScaleData data,
        int precision = 3,
        double startShortScale = Million,
        bool useSymbol = false
    ) =>
        Split(
            value,
            data,
            precision,
            startShortScale,
            useSymbol,
            static magnitude => magnitude * 0.001
        );

    public static string ParseFloat(
        float value,
        int precision = 3,
        float startShortScale = Million,
        bool useSymbol = false
    ) => Join(ParseFloatSplit(value, precision, startShortScale, useSymbol));

    public static ShortScaleData ParseFloatSplit(
        float value,
        int precision = 3,
        float startShortScale = Million,
        bool useSymbol = false
    ) => ParseFloatSplit(value, new ShortScaleData(), precision, startShortScale, useSymbol);

    public static ShortScaleData ParseFloatSplit(
        float value,
        ShortScaleData data,
        int precision = 3,
        float startShortScale = Million,
        bool useSymbol = false
    ) =>
        Split(
            value,
            data,
            precision,
            startShortScale,
            useSymbol,
            static magnitude => magnitude * 0.001f
        );

    /// <summary>
    /// Each step drops the fraction: 1234567 becomes 1234, then 1.
    /// </summary>
    public static string ParseInt(
        int value,
        int precision = 3,
        int startShortScale = Million,
        bool useSymbol = false
    ) => Join(ParseIntSplit(value, precision, startShortScale, useSymbol));

    public static ShortScaleData ParseIntSplit(
        int value,
        int precision = 3,
        int startShortScale = Million,
        bool useSymbol = false
    ) => ParseIntSplit(value, new ShortScaleData(), precision, startShortScale, useSymbol);

    /// <summary>Never shows decimals, whatever the precision.</summary>
    public static ShortScaleData ParseIntSplit(
        int value,
        ShortScaleData data,
        int precision = 3,
        int startShortScale = Million,
        bool useSymbol = false
    ) =>
        Split<double>(
            value,
            data,
            precision,
            startShortScale,
            useSymbol,
            static magnitude => (int)((float)magnitude * 0.001f)
        );

    /// <summary>
    /// The space stays even when the symbol is empty, so 999 becomes "999 ".
    /// </summary>
    static string Join(ShortScaleData parts) => $"{parts.value} {parts.symbol}";

    static ShortScaleData Split<T>(
        T value,
        ShortScaleData data,
        int precision,
        T startShortScale,
        bool useSymbol,
        Func<T, T> toThousands
    )
        where T : IFloatingPointIeee754<T>
    {
        var words = useSymbol ? ShortScaleSymbolReference : ShortScaleReference;
        var magnitude = T.Abs(value);
        int word = -1;
        // The threshold only decides whether to shorten at all; past it, the loop carries on until
        // the figure is below a thousand.
        if (magnitude >= startShortScale)
        {
            // 1234567 becomes 1234.567 at index 0 and 1.234567 at index 1. At the last word it
            // stops and leaves a larger figure, since another step would read past the list.
            for (; word < words.Count - 1 && magnitude >= T.CreateChecked(Thousand); word++)
                magnitude = toThousands(magnitude);
        }

        var steps = T.CreateChecked(Math.Pow(10, precision));
        // Floor cuts instead of rounding: 1.239 at two decimals goes to 123.9, 123 and 1.23. With
        // the sign already back, a negative moves away from zero, -1.234 to -1.24.
        var shown = T.Floor(T.CopySign(magnitude, value) * steps) / steps;
        // The # places print nothing for zero, so it needs its own text.
        data.value = T.IsZero(value)
            ? "0"
            : shown.ToString("#,#." + new string('#', precision), CultureInfo.InvariantCulture);
        data.symbol = word < 0 ? "" : words[word];
        return data;
    }
}

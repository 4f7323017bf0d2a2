/*
 * Turns the raw strings behind a key into text, numbers, lists or offers, with null for anything
 * unusable so that callers can fall back with ??. Integer builds on Number and Number on Text,
 * while Offers builds on Integers.
 */
using System.Globalization;

namespace Vexlor.Game.Services;

/// <summary>Fetched values by kind. One that is missing or malformed is none, so the game's own stands.</summary>
public sealed class RemoteValues(Func<string, string> valueOf)
{
    /// <summary>
    /// One bad piece voids the whole list: "4,x,2" gives null, and so does empty text, which splits
    /// into a single empty piece.
    /// </summary>
    public static int[]? ParseIntegers(string text)
    {
        List<int> numbers = [];
        foreach (string piece in text.Split(','))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out int number))
                return null;
            numbers.Add(number);
        }
        return [.. numbers];
    }

    public string? Text(string key) => valueOf(key) is { Length: > 0 } text ? text : null;

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every device.
    /// </summary>
    public float? Number(string key) =>
        float.TryParse(Text(key), CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : null;

    /// <summary>Cut towards zero.</summary>
    public int? Integer(string key) => (int?)Number(key);

    public int[]? Integers(string key) => ParseIntegers(valueOf(key));

    /// <summary>
    /// Needs at least seven numbers; further ones are ignored.
    /// </summary>
    public UserOfferID? Offers(string key) =>
        Integers(key) is [var id1, var id2, var id3, var id4, var id5, var id6, var id7, ..]
            ? new(id1, id2, id3, id4, id5, id6, id7)
            : null;
}

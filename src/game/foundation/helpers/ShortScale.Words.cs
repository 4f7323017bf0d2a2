/*
 * Supplies the short-scale symbols and words for powers of 1000, both indexed alike. The symbols
 * stop at entry 10, while ListWords composes 101 words, up to centillion at entry 100. It runs
 * once, when the static field is initialised.
 */
namespace Corvel;

public static partial class ShortScale
{
    /// <summary>Entry i stands for 1000 to the power i + 1.</summary>
    public static readonly IReadOnlyList<string> ShortScaleSymbolReference =
    [
        "K",
        "M",
        "B",
        "T",
        "q",
        "Q",
        "s",
        "S",
        "O",
        "N",
        "D",
    ];

    /// <inheritdoc cref="ShortScaleSymbolReference"/>
    public static readonly IReadOnlyList<string> ShortScaleReference = ListWords();

    static string[] ListWords()
    {
        string[] first =
            "thousand million billion trillion quadrillion quintillion sextillion septillion octillion nonillion".Split(
                ' '
            );
        string[] units =
        [
            "",
            "un",
            "duo",
            "tre",
            "quattuor",
            "quin",
            "sex",
            "septen",
            "octo",
            "novem",
        ];
        string[] tens =
            "dec vigint trigint quadragint quinquagint sexagint septuagint octogint nonagint".Split(
                ' '
            );
        // Position gives the power, so order matters. Units vary fastest within each ten: after
        // the ten plain words, decillion is entry 10 (1000 to the power 11), undecillion 11 and
        // vigintillion 20.
        return
        [
            .. first,
            .. from ten in tens from unit in units select Spell(unit, ten),
            "centillion",
        ];

        static string Spell(string unit, string ten) =>
            (unit, ten) is ("quin" or "septen" or "novem", "vigint")
                ? $"{unit}vigitillion"
                : $"{unit}{ten}illion";
    }
}

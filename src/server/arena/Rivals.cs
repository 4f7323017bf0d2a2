/*
 * Holds a fixed table of computer opponents and gives each an id worked out from its row. Rungs
 * turns the rows into ids and ratings, which Ladder merges with the players it reads from the
 * database, and Find turns such an id back into its row. The two must stay exact inverses, since
 * nothing else ties an id to a rival. Moving or removing a row therefore changes who an already
 * recorded id stands for, while a new row at the end disturbs none.
 */
using static Vexlor.Server.Rival.Look;

namespace Vexlor.Server;

/// <summary>The computer players, who give a lone player a whole ladder to climb.</summary>
static class Rivals
{
    /// <summary>Histories know a rival by its position here: add new ones at the end.</summary>
    static readonly Rival[] Table =
    [
        new("Tiny Tobin", Scout, Rating: 880, Level: 9, Species: [0, 3]),
        new("Tansy", Picnicker, 910, 10, [1, 4]),
        new("Wade", Surfer, 940, 12, [4, 12]),
        new("Hollis", Hiker, 965, 13, [5, 0]),
        new("Clementine", Picnicker, 990, 14, [3, 6, 25]),
        new("Fennick", Scout, 1015, 15, [7, 1, 13]),
        new("Deckhand Dov", Sailor, 1040, 16, [14, 9, 12]),
        new("Dr Quibble", Scientist, 1065, 18, [6, 15, 0]),
        new("Marnie", Skier, 1090, 19, [38, 18, 4]),
        new("Gravel Gus", Miner, 1115, 21, [26, 5, 13]),
        new("Sibyl", Mystic, 1140, 22, [32, 33, 8]),
        new("Kai", Surfer, 1165, 24, [17, 12, 19]),
        new("Bramble", Gardener, 1190, 25, [8, 13, 2, 3]),
        new("Torvald", Hiker, 1215, 26, [27, 7, 39, 5]),
        new("Nettle", Scout, 1240, 28, [11, 3, 9, 25]),
        new("Bosun Bea", Captain, 1265, 29, [20, 14, 17, 15]),
        new("Ottoline", Picnicker, 1290, 31, [21, 18, 0, 10]),
        new("Tinker Tam", Smith, 1320, 32, [27, 25, 19, 5]),
        new("Prof. Ohm", Scientist, 1350, 34, [28, 15, 11, 34]),
        new("Wick", Lamplighter, 1380, 35, [35, 32, 10, 33]),
        new("Solveig", Skier, 1410, 37, [41, 39, 42, 38]),
        new("Rook", Ace, 1440, 38, [16, 29, 7, 28, 19]),
        new("Big Ingot", Miner, 1470, 40, [30, 26, 27, 40, 12]),
        new("Coral", Surfer, 1500, 42, [20, 21, 17, 18, 16]),
        new("Mother Moth", Mystic, 1535, 45, [37, 35, 34, 32, 36]),
        new("Hawthorn", Gardener, 1570, 48, [36, 29, 2, 21, 8]),
        new("Yrsa", Climber, 1605, 51, [43, 40, 41, 42, 39]),
        new("Admiral Pike", Captain, 1640, 54, [20, 16, 9, 34, 15, 14]),
        new("Cinderwick", Smith, 1680, 58, [43, 10, 27, 49, 19, 30]),
        new("Dr Tessaly", Scientist, 1720, 64, [30, 42, 46, 11, 28, 37]),
        new("Vesper", Lamplighter, 1760, 70, [48, 37, 50, 35, 49, 10]),
        new("Halvard", Climber, 1800, 78, [47, 44, 43, 40, 41, 36]),
        new("Lady Laurel", Gardener, 1850, 86, [2, 45, 29, 51, 21, 44]),
        new("Idris", Captain, 1900, 95, [51, 20, 46, 16, 47, 31]),
        new("The Oracle", Mystic, 1950, 105, [23, 50, 48, 37, 24, 49]),
        new("Saskia", Ace, 2000, 120, [22, 24, 23, 31, 51, 46]),
    ];

    /// <summary>Their ids count down from -1, clear of the players'.</summary>
    public static IEnumerable<Rung> Rungs =>
        Table.Select((rival, index) => new Rung(-1 - index, rival.Rating));

    /// <summary>
    /// Undoes the numbering in Rungs: id -3 gives -1 - (-3) = 2, the third row, which is Wade. An
    /// id of zero or more belongs to a player, so it gives null without a look at the table. The id
    /// just past the last row gives null too, so callers must be ready for no rival.
    /// </summary>
    public static Rival? Find(long id) => id < 0 ? Table.ElementAtOrDefault((int)(-1 - id)) : null;
}

/*
 * Picks the day's offers by arithmetic alone, so nothing is stored and the same day number gives
 * the same list.
 */
namespace Vexlor.Server;

/// <summary>The arena store: one monster from each shelf, the same for everyone all day.</summary>
static class ArenaStock
{
    /// <summary>
    /// Lists of different lengths turn at their own pace. Adding or removing a species changes the
    /// remainder, and so may change what that shelf offers today.
    /// </summary>
    static readonly Shelf[] Shelves =
    [
        new(Level: 9, Rank: 0, Price: 100, Species: [0, 1, 3, 4, 5, 6, 12]),
        new(14, 0, 140, [13, 14, 25, 32, 33, 38, 39]),
        new(9, 0, 220, [7, 8, 9, 15, 17]),
        new(14, 1, 420, [18, 19, 26, 27, 28, 34, 35]),
        new(9, 0, 450, [11, 20, 21, 29, 36, 40, 41, 42]),
        new(19, 1, 800, [2, 10, 16]),
        new(14, 0, 950, [30, 37, 43]),
        new(19, 0, 1400, [44, 45, 47, 48, 49]),
        new(19, 0, 3000, [31, 46, 50, 51]),
    ];

    public sealed record Offer(int Id, int Level, int Rank, int Price, int Total = 1);

    sealed record Shelf(int Level, int Rank, int Price, int[] Species);

    /// <summary>
    /// On day 10 the first shelf has 10 % 7 = 3 and offers species 4, while the shelf of three has
    /// 10 % 3 = 1 and offers species 10. The day must not be negative, or the index would be too.
    /// </summary>
    public static IEnumerable<Offer> On(int day) =>
        Shelves.Select(shelf => new Offer(
            shelf.Species[day % shelf.Species.Length],
            shelf.Level,
            shelf.Rank,
            shelf.Price
        ));
}

/*
 * Numbers the arenas and picks the sky for each; MapCatalogue passes in the id that Maps.IdOf
 * parses from an arena's file name, so the constants have to agree with the numbers in those
 * names.
 */
namespace Vexlor.Content;

/// <summary>The arenas of assets/maps/arenas. The first five are the worlds' own, under the worlds' ids.</summary>
public static class Arenas
{
    public const int Meadow = 0;
    public const int Beach = 1;
    public const int Canyon = 2;
    public const int Marsh = 3;
    public const int Peaks = 4;
    public const int River = 5;
    public const int Harbour = 6;
    public const int Lighthouse = 7;
    public const int MeadowGym = 8;
    public const int EmberGym = 9;
    public const int TideGym = 10;
    public const int WispGym = 11;
    public const int SummitGym = 12;
    public const int Theatre = 13;
    public const int League = 14;

    static readonly Sky Smoulder = new(Color.Hex(0xc85870), Color.Hex(0xffc888));

    /// <summary>
    /// An id with no case here, even one outside the constants, gets Sky.Day.
    /// </summary>
    public static Sky SkyOf(int arena) =>
        arena switch
        {
            Canyon => Smoulder,
            Marsh or EmberGym or WispGym or Theatre => Sky.Night,
            _ => Sky.Day,
        };
}

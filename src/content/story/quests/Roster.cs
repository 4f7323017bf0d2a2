/*
 * Gives species numbers names, so that teams can be written as pairs such as (Matchkin, 18). The
 * numbers skip 2, 10, 16 and 22 to 24, so position in the list does not tell a species' number.
 */
namespace Vexlor.Content;

/// <summary>The species that trainers and wild spots use, by the names of their first forms.</summary>
static class Roster
{
    public const int Spoolet = 0;
    public const int Puffwren = 1;
    public const int Peapip = 3;
    public const int Dribblet = 4;
    public const int Matchkin = 5;
    public const int Filabee = 6;
    public const int Tickit = 7;
    public const int Brollywog = 8;
    public const int Sipsy = 9;
    public const int Whirlit = 11;
    public const int Pailpinch = 12;
    public const int Nanadill = 13;
    public const int Kitling = 14;
    public const int Pluggle = 15;
    public const int Tootle = 17;
    public const int Scoopie = 18;
    public const int Emberpuff = 19;
    public const int Ankling = 20;
    public const int Budmingo = 21;
    /// <summary>
    /// Jumps from 21: storyboards draw 22, 23 and 24 by path, as in species/22/2.
    /// </summary>
    public const int Pepprit = 25;
    public const int Pickpaw = 26;
    public const int Chuffling = 27;
}

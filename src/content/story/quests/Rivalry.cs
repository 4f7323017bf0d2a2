using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Content;

/// <summary>Fitz read the type chart upside down, and chose the starter that is weak to the player's.</summary>
static class Rivalry
{
    /// <summary>His choice against a grass, a fire and a water starter.</summary>
    public static (int Grass, int Fire, int Water) Starters =>
        (SpeciesIds.WaterStarter, SpeciesIds.GrassStarter, SpeciesIds.FireStarter);

    public static int Starter =>
        User.FirstMonsterFollow switch
        {
            SpeciesIds.GrassStarter => Starters.Grass,
            SpeciesIds.WaterStarter => Starters.Water,
            _ => Starters.Fire,
        };
}

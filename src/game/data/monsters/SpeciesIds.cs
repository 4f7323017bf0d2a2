namespace Vexlor.Game.Data;

/// <summary>The species that rules refer to by id.</summary>
public static class SpeciesIds
{
    public const int GrassStarter = 2;
    public const int FireStarter = 10;
    public const int WaterStarter = 16;
    public const int FlameLegend = 22;
    public const int GhostLegend = 23;
    public const int IceLegend = 24;
}

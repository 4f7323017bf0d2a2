namespace Vexlor.Content;

/// <summary>The arenas of assets/maps/arenas that the story's battles are fought in.</summary>
public static class Arenas
{
    public const int Meadow = 0;
    public const int River = 0;
    public const int MeadowGym = 0;
    public const int Beach = 0;
    public const int Lighthouse = 0;
    public const int EmberGym = 0;
}

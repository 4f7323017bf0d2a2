namespace Vexlor.Content;

/// <summary>Where a species puts its strength.</summary>
public enum SpeciesBuild
{
    Balanced,
    Striker,
    Tank,

    /// <summary>Moves first and dodges often.</summary>
    Swift,

    /// <summary>Lands many critical hits.</summary>
    Keen,
    Champion,
}

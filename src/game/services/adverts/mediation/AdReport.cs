namespace Vexlor.Game.Services;

/// <summary>An advert service's news of one advert.</summary>
public sealed record AdReport(string UnitId, AdStep Step)
{
    /// <summary>The error's name, for a step that is a failure.</summary>
    public string Error { get; init; } = "";

    public string Network { get; init; } = "";

    public string Placement { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }
}

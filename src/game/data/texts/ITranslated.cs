namespace Vexlor.Game.Data;

/// <summary>A text in each language that the player can choose.</summary>
public interface ITranslated
{
    string? en { get; }
    string? zh { get; }
    string? fr { get; }
    string? de { get; }
    string? ja { get; }
    string? ko { get; }
    string? pt { get; }
    string? es { get; }
}

namespace Vexlor.Game.Data;

/// <summary>A text that carries its translations with it, and so needs no table.</summary>
public class LocalizationData : ITranslated
{
    public string key { get; init; } = "";
    public string? en { get; init; }
    public string? ko { get; init; }
    public string? ja { get; init; }
    public string? fr { get; init; }
    public string? de { get; init; }
    public string? pt { get; init; }
    public string? es { get; init; }
    public string? zh { get; init; }

    public string GetText(int systemLanguage) => Languages.Pick(this, systemLanguage);
}

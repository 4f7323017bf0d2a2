namespace Vexlor.Game.Data;

/// <summary>A suggested player name; the gender is "male" or "female".</summary>
public record struct NameDataConfig(string name, string gender);

namespace Vexlor.Game.Home;

/// <summary>What a player may be called.</summary>
public static class NameRules
{
    public const int ShortestName = 4;

    /// <summary>As much as the top bar and the arena's rows can show.</summary>
    public const int LongestName = 16;

    const int SuffixBound = 9999;

    /// <summary>The text key of the first rule that a name breaks, if it breaks any.</summary>
    public static string? FaultOf(string name) =>
        name.Length < ShortestName ? "validateLong"
        : name.Any(char.IsWhiteSpace) ? "validateSpaces"
        : !name.All(char.IsAsciiLetterOrDigit) ? "validateSpecial"
        : null;

    /// <summary>The number makes it unlikely that the name is taken.</summary>
    public static string Suggest(List<NameDataConfig> names, bool isMale)
    {
        string gender = isMale ? "male" : "female";
        var pick = Chance.Pick(names.FindAll(row => row.gender == gender));
        return $"{pick.name}{Chance.Range(0, SuffixBound)}";
    }
}

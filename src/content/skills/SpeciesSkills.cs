namespace Vexlor.Content;

/// <summary>A row of <c>assets/tables/skills.json</c>, which is in the order of the species.</summary>
public sealed record SpeciesSkills(PassiveDesign passive, ActiveDesign first, ActiveDesign second)
{
    public const string Table = "skills";

    static readonly Lazy<SpeciesSkills[]> rows = new(() => TableFile.Read<SpeciesSkills[]>(Table));

    public static IReadOnlyList<SpeciesSkills> All => rows.Value;

    /// <summary>In the order of their ids.</summary>
    public static IEnumerable<ActiveDesign> Actives =>
        All.SelectMany(row => new[] { row.first, row.second });

    /// <summary>In the order of their ids.</summary>
    public static IEnumerable<PassiveDesign> Passives => All.Select(row => row.passive);
}

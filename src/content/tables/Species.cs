namespace Vexlor.Content;

/// <summary>A row of <c>assets/tables/species.json</c>.</summary>
/// <param name="evolvesAt">The levels of the second and third form, as the player sees them.</param>
/// <param name="home">The first world in which it is met.</param>
public sealed record Species(
    int id,
    string[] names,
    Element element,
    int tier,
    SpeciesBuild build,
    int[] evolvesAt,
    SpeciesOrigin origin,
    int? home
)
{
    public const int Forms = MonsterAsset.Forms;

    static readonly Lazy<Species[]> roster = new(() => TableFile.Read<Species[]>("species"));

    public static IReadOnlyList<Species> All => roster.Value;

    public int[] ActiveSkillIds => [2 * id, 2 * id + 1];
    public int PassiveSkillId => id;
    public string DexKey => $"Monster_Des_{id}";

    public string ModelOf(int form) => $"species/{id:D2}/{form}";
}

namespace Vexlor.API;

/// <summary>An opponent, or a line of the leaderboard.</summary>
public struct Enemies()
{
    public Info Info { get; set; } = new();
    public List<Monsters> Monsters { get; set; } = [];
}

namespace Vexlor.API;

/// <summary>A player ranked near this one after a battle.</summary>
public struct RankList()
{
    public Info Info { get; set; } = new();
    public List<Monsters> Monsters { get; set; } = [];
}

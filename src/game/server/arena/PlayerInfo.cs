namespace Vexlor.API;

/// <summary>The player's own card and line-up.</summary>
public struct PlayerInfo()
{
    public Info Info { get; set; } = new();
    public List<Monsters> Monsters { get; set; } = [];
}

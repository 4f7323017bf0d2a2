namespace Vexlor.API;

public class PvPData
{
    /// <summary>Days left in the tournament.</summary>
    public int timeOver { get; set; }
    public PlayerInfo PlayerInfo { get; set; } = new();
    public List<Enemies> Enemies { get; set; } = [];
}

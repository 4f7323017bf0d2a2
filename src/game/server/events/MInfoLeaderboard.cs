namespace Vexlor.API;

/// <summary>A ranked player, and what that rank would earn.</summary>
public struct MInfoLeaderboard()
{
    public int playerId;
    public string playerName = "";
    public int score;
    public int rank;
    public int coin;
    public int diamond;
    public List<MMonster> monsters = [];
}

/*
 * Joins the player's own entry, the ranked list and a countdown.
 */
namespace Vexlor.API;

public struct MonopolyLeaderboardData()
{
    /// <summary>The player's own entry.</summary>
    public MInfoLeaderboard info = new();
    public List<MInfoLeaderboard> leaderBoard = [];
    public int timeDownSecond;
}

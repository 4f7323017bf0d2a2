/*
 * Holds one past arena match with its outcome, points and line-up; new() gives an empty list,
 * while default leaves it null.
 */
namespace Vexlor.API;

/// <summary>One past match.</summary>
public struct MatchHistoryData()
{
    public int playerId;
    public bool win;
    public string playerName = "";
    public int avatar;
    public string time = "";
    public int season;
    public int rank;
    public int rankPoint;
    public int power;
    public int pointBonus;
    public List<Monsters> monsters = [];
}

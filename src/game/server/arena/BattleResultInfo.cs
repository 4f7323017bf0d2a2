namespace Vexlor.API;

/// <summary>The server's verdict on an arena battle.</summary>
public struct BattleResultInfo()
{
    public bool winner;
    public int playerId;
    public int rankPointBefore;
    public int rankPointBonus;
    public PvPReward reward = new();
    public List<RankList> rankList = [];
}

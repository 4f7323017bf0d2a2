namespace Vexlor.API;

/// <summary>What a band of final ranks earns.</summary>
public struct RewardSeasonEnd()
{
    public int id;
    public string topName = "";
    public int topMin;
    public int topMax;
    public int coin;
    public int diamond;
    public int priority;
    public List<MMonster> monsters = [];
}

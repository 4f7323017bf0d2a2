namespace Vexlor.API;

/// <summary>What a band of final ranks earns.</summary>
public struct SeasonRewardData()
{
    public int topMin;
    public int topMax;
    public string top = "";
    public int coin;
    public int diamond;
    public int arenaCoin;
    public Zel.MonsterCardData[] monsters = [];
}

namespace Vexlor.API;

public struct DataSeasonEnd()
{
    /// <summary>A reward is waiting.</summary>
    public bool status;
    public int rank;
    public RewardSeasonEnd reward = new();
    public int season;
}

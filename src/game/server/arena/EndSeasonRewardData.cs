namespace Vexlor.API;

public struct EndSeasonRewardData()
{
    /// <summary>"True" when a reward is due.</summary>
    public string status = "";
    public int rank;
    public SeasonRewardData reward = new();

    public readonly bool IsDue() => bool.TryParse(status, out var isDue) && isDue;
}

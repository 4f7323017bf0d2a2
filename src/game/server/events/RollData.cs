namespace Vexlor.API;

/// <summary>A roll on the board.</summary>
public struct RollData()
{
    public MInfo info = new();
    public int dice;

    /// <summary>The board was used up, and <see cref="map"/> replaces it.</summary>
    public bool newMap;
    public int currentStep;
    public int score;
    public List<MStep> map = [];
    public List<MReward> rewards = [];
    public bool claimReward;
}

namespace Vexlor.API;

/// <summary>The player's state in an event.</summary>
public struct MInfo()
{
    public int diceCount;
    public int score;
    public int seasonScore;
    public int currentStep;
    public double avgDiceCount;
    public int rollCount;

    /// <summary>Collected on the current board, oldest first.</summary>
    public List<MRewardWaiting> rewardWaiting = [];
    public MTut tut = new();
}

namespace Vexlor.Game.Data;

/// <summary>The player's advert and spending profile, which decides the offers shown.</summary>
public sealed class UserOffer
{
    const int CheckpointSlots = 11;

    public UserType userType;
    public int totalRewardCount;
    public int dailyRewardCount;
    public float moneySpent;
    public bool hasRateGame;

    /// <summary>Checkpoints 1 to 7 use entries 0 to 6.</summary>
    public bool[] checkpointsPassed = new bool[CheckpointSlots];

    public UserType UserClassify() =>
        this switch
        {
            { moneySpent: > 0 and < 5 } => UserType.UserIAP1,
            { moneySpent: not 0 } => UserType.UserIAP2,
            { dailyRewardCount: >= 10 } or { totalRewardCount: >= 30 } => UserType.UserReward2,
            { dailyRewardCount: >= 5 } or { totalRewardCount: >= 16 } => UserType.UserReward1,
            _ => UserType.UserFree,
        };
}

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

    /// <summary>
    /// The offer that last opened without being asked for, and the seconds that the player had played then.
    /// They are kept, so that one closed before a restart does not open again as the world comes back.
    /// </summary>
    public int lastOffer;

    public float lastOfferPlayTime = NeverOffered;

    const float NeverOffered = -1;

    /// <summary>
    /// Whether offer <paramref name="id"/> may open unasked after <paramref name="playTime"/> seconds of play:
    /// unless it was the last to, at least <paramref name="spacing"/> seconds of play ago, in whichever run. A
    /// record from further on than the player, as a save from another device, has waited long enough.
    /// </summary>
    public bool MayOfferUnasked(int id, float playTime, float spacing) =>
        id != lastOffer
        || lastOfferPlayTime == NeverOffered
        || playTime - lastOfferPlayTime >= spacing
        || playTime < lastOfferPlayTime;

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

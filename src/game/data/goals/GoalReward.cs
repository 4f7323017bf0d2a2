namespace Vexlor.Game.Data;

/// <summary>What a goal asks for and what it pays. Every kind of goal describes these alike.</summary>
public abstract class GoalReward
{
    /// <summary>What events that carry no condition report as theirs.</summary>
    public const int NoCondition = -1;

    public int rewardID;
    public AssetsSO.BagAssetType rewardType;

    /// <summary>An amount, or the minutes for which equipment is lent.</summary>
    public int rewardAmmountOrExpired;
    public int completeValue;

    /// <summary>The condition that an event must carry to count, such as the level that a monster reached.</summary>
    public int conditionValue = NoCondition;
}

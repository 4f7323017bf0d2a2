namespace Vexlor.Game.Home;

/// <summary>A goal together with the player's progress on it. It reads the live record, so a reset never leaves it stale.</summary>
/// <param name="index">The goal's position in its table.</param>
public abstract class GoalUIData(int index)
{
    protected const string ClaimPlacement = "Claim Achievement";

    public int Index => index;

    public abstract GoalDataRuntime dataRuntime { get; }

    /// <summary>The target that the player is working towards, and what it pays.</summary>
    public abstract GoalReward questDataConfig { get; }

    public RewardLine Reward => RewardLine.Of(questDataConfig);

    public bool HaveCompleteCurrentQuest => dataRuntime.completion >= questDataConfig.completeValue;

    /// <summary>
    /// How far the current target is met. The count runs on past it, towards the next tier, but a row
    /// that read "8/3" would seem to ask for less than it has been given.
    /// </summary>
    public int Progress => Math.Min(dataRuntime.completion, questDataConfig.completeValue);

    public bool HaveClaimAllRewardQuest => dataRuntime.reciveReward >= Tiers;

    public bool CanReciveReward => HaveCompleteCurrentQuest && !HaveClaimAllRewardQuest;

    /// <summary>What can be claimed is listed first, and what is finished last.</summary>
    public int ListOrder =>
        CanReciveReward ? 0
        : HaveClaimAllRewardQuest ? 2
        : 1;

    protected static DataConfigManager Config => DataConfigManager.Instance;

    protected static DataRuntimeManager Player => DataRuntimeManager.Instance;

    protected virtual int Tiers => 1;

    protected virtual string CurrencyPlacement => ClaimPlacement;

    /// <summary>Pays the current tier.</summary>
    /// <returns>What was paid; none if it was not due.</returns>
    public RewardLine? Claim()
    {
        if (!CanReciveReward)
            return null;

        // Marked first: paying coins advances the achievements that count them.
        var reward = Reward;
        dataRuntime.reciveReward++;
        reward.Grant(reward.IsCurrency ? CurrencyPlacement : ClaimPlacement);
        OnClaimed();
        return reward;
    }

    protected virtual void OnClaimed() { }
}

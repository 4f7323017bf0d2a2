namespace Vexlor.Game.Data;

/// <summary>Progress on one goal. Its id is the goal's position in its table.</summary>
public abstract class GoalDataRuntime : KeyedRecord
{
    /// <summary>A running total: claiming a reward does not reset it.</summary>
    public int completion;

    /// <summary>How many of the goal's rewards have been claimed. Only achievements have several.</summary>
    public int reciveReward;
}

/*
 * Holds one quest's progress towards its target, its claim flags and its count of dice.
 */
namespace Vexlor.API;

/// <summary>One event quest.</summary>
public struct MQuestRuntime()
{
    public int id;
    public string questType = "";

    /// <summary>The target.</summary>
    public int value;
    public int currentValue;
    public bool received;
    public bool canClaim;
    public int diceCount;
}

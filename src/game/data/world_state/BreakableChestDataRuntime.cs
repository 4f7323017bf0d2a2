/*
 * Remembers breaking and reward claiming apart, so one can be true without the other.
 */
namespace Vexlor.Game.Data;

public sealed class BreakableChestDataRuntime : KeyedRecord
{
    public bool isBreak;
    public bool hasClaimReward;
}

/*
 * Remembers one door of a building's floor, locked until isUnlock is set.
 */
namespace Vexlor.Game.Data;

public sealed class UnlockableDoorDataRuntime : KeyedRecord
{
    public bool isUnlock;
}

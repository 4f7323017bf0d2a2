/*
 * Remembers one wall of an area, unbroken until isBreak is set.
 */
namespace Vexlor.Game.Data;

public sealed class BreakableWallDataRuntime : KeyedRecord
{
    public bool isBreak;
}

/*
 * Remembers one ball of an area, uncollected until isCollected is set.
 */
namespace Vexlor.Game.Data;

public sealed class CollectableBallDataRuntime : KeyedRecord
{
    public bool isCollected;
}

/*
 * Remembers one chest of an area, uncollected until isCollected is set.
 */
namespace Vexlor.Game.Data;

public sealed class CollectableChestDataRuntime : KeyedRecord
{
    public bool isCollected;
}

/*
 * Names what a breakable chest can hold; None is 0, so an unset field means None.
 */
namespace Vexlor.Game.Data;

public enum BreakableChestItemType
{
    None,
    Food,
    Coin,
    Diamond,
    Item,
    Monster,
}

/*
 * Finds a breakable chest's contents by integer key; the dictionary starts empty.
 */
namespace Vexlor.Game.Data;

public class BreakableChestDatasSO
{
    public Dictionary<int, BreakableChestItemDataSO> dictionaryBreakableChestDataSO = [];
}

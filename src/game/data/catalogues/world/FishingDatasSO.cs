/*
 * Finds a fishing spot's data by integer key; the dictionary starts empty.
 */
namespace Vexlor.Game.Data;

public class FishingDatasSO
{
    public Dictionary<int, FishingAreaDataSO> dictionaryFishingAreaDataSO = [];
}

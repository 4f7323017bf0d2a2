/*
 * Maps item ids to their entries, apart from equipment ids, which may be the same numbers.
 */
namespace Vexlor.Game.Data;

public class ItemAssetSO
{
    public Dictionary<int, ItemAsset> dictionaryItemAsset = [];
}

/*
 * Maps the tile keys of one map layout type to their templates.
 */
namespace Vexlor.Game.Data;

public class MapLayoutTileAssetSO
{
    public Dictionary<string, NestedMapTileAssetSO> mapTileAssetDictionary = [];
}

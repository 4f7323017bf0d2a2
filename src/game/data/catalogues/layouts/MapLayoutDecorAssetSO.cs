/*
 * Maps the decor keys of one map layout type to their templates.
 */
namespace Vexlor.Game.Data;

public class MapLayoutDecorAssetSO
{
    public Dictionary<string, NestedMapDecorAssetSO> mapDecorAssetDictionary = [];
}

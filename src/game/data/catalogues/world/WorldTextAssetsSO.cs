/*
 * Gathers the layout references for starting maps, worlds, battles and interiors.
 */
namespace Vexlor.Game.Data;

/// <summary>The layouts that the map loaders read.</summary>
public class WorldTextAssetsSO
{
    public AssetReference<TextAsset>[] plantStartMap = [];
    public AssetReference<TextAsset>[] fireStartMap = [];
    public AssetReference<TextAsset>[] waterStartMap = [];
    /// <summary>
    /// Entries from here on carry a name, unlike the bare references of the start maps.
    /// </summary>
    public WorldTextAsset[] worldTextAssetDatas = [];
    public BattleTextAsset[] battleTextAssetDatas = [];
    public IndoorTextAsset[] indoorTextAssetDatas = [];
}

namespace Vexlor.Game.Data;

/// <summary>A tile's template: held directly, or loaded through a reference.</summary>
public class NestedMapTileAssetSO
{
    public bool usingAssetReference;
    public ITemplate<MapLayoutTileGameObject> mapLayoutTileGameObject = null!;
    public AssetReference<ITemplate<MapLayoutTileGameObject>> mapTileAsset;
}

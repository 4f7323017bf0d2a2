namespace Vexlor.Game.Data;

/// <summary>A decor object's template: held directly, or loaded through a reference.</summary>
public class NestedMapDecorAssetSO
{
    public bool usingAssetReference;
    public ITemplate<MapLayoutDecorGameObject> mapLayoutDecorGameObject = null!;
    public AssetReference<ITemplate<MapLayoutDecorGameObject>> mapDecorAsset;
}

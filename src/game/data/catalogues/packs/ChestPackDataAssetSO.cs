/*
 * Holds the template reference of a chest pack; the timed chest extends it.
 */
namespace Vexlor.Game.Data;

public class ChestPackDataAssetSO
{
    public AssetReference<ITemplate<Component>> assetReference;
}

/*
 * Points to an indoor object's template by reference only, where tiles and decor may also hold
 * theirs directly.
 */
namespace Vexlor.Game.Data;

public class NestedIndoorGOAssetSO
{
    public AssetReference<ITemplate<IndoorGameObject>> indoorGOAsset;
}

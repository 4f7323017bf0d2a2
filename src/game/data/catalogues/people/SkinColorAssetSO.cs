/*
 * Lists the skin colours by position, which AssetsSO.GetSkinAsset takes as the id.
 */
namespace Vexlor.Game.Data;

public class SkinColorAssetSO
{
    public List<SkinColorAsset> skinColorAssets = [];
}

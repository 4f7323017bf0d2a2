/*
 * Holds an array of text asset references, empty rather than null until filled.
 */
namespace Vexlor.Game.Data;

public class MonsterRaceLevelAssetsSO
{
    public AssetReference<TextAsset>[] levelAssets = [];
}

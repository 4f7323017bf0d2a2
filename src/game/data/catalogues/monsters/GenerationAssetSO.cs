/*
 * Holds the card marks in one list, so tier 1 and element 0 share the first entry.
 */
namespace Vexlor.Game.Data;

public class GenerationAssetSO
{
    public List<GenerationAsset> genAssets = [];
}

/*
 * Maps the room keys of one indoor layout type to their objects.
 */
namespace Vexlor.Game.Data;

public class IndoorGameObjectAssetSO
{
    public Dictionary<string, NestedIndoorGOAssetSO> dictionaryIndoorLayoutAsset = [];
}

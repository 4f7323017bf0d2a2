/*
 * Maps equipment ids to their entries; AssetsSO checks the key before it reads a type.
 */
namespace Vexlor.Game.Data;

public class EquipmentAssetSO
{
    public Dictionary<int, EquipmentAsset> dictionaryEquipmentAsset = [];
}

/*
 * Describes how one piece of equipment looks, what kind it is and whom it fits. NameKey only drops
 * the spaces: "Red Hat" gives "RedHat".
 */
namespace Vexlor.Game.Data;

public struct EquipmentAsset
{
    public enum EquipmentType
    {
        Hat,
        Skin,
        Rod,
        Vehicle,
    }

    public enum EquipmentGender
    {
        Boy,
        Girl,
        Both,
    }

    public string name;
    public Sprite icon;
    public EquipmentType type;
    public EquipmentGender gender;
    public string model;
    /// <summary>
    /// Typed loosely to suit each kind; GetPlayerPrefab in AssetsSO casts it for outfits.
    /// </summary>
    public ITemplate<Component> prefab;

    /// <summary>The interface key of the name.</summary>
    public readonly string NameKey => name.Replace(" ", "");
}

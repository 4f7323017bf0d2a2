namespace Vexlor.Game.Data;

public struct ItemAsset
{
    public enum ItemType
    {
        Ticket,
        Ball,
        Artifact,
        Box,
        Others,
        Egg,
        EggFragment,
        Potion,
        UpgradeMaterial,
    }

    public ItemType type;
    public string name;
    public Sprite icon;

    /// <summary>None for an item that is only ever an icon.</summary>
    public string? model;
    public ITemplate<Component>? prefab;
    public string description;
    public bool consumable;

    /// <summary>The interface key of the name.</summary>
    public readonly string NameKey => name.Replace(" ", "");

    public static string DescriptionKey(int id) => $"Item_des_{id}";
}

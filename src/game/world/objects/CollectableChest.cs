/*
 * Lays a gift box outdoors or on an indoor floor, and marks it collected when touched. Collect
 * adds nothing to the bag; it only returns the box's item id, which the base class hands to the
 * reward popup.
 */
namespace Vexlor.Game.World;

/// <summary>A gift box. What it holds is given when the popup opens it.</summary>
public sealed class CollectableChest : Collectable<CollectableChest>
{
    public ChestType chestType;

    CollectableChestDataRuntime _runtimeData = null!;

    public static readonly Template<CollectableChest> Template = new(chest =>
        chest.Assemble(new SceneObject("Stand").Turned(yaw: 180))
    );

    public bool InitInMap(
        CollectableChestDataConfig config,
        IAreaDataRuntime area,
        Action<CollectableChest>? callback
    )
    {
        (id, chestType) = (config.id, config.chestType);
        _runtimeData = area.GetCollectableChestDataRuntime(id);
        if (!Lay(_runtimeData.isCollected, config.localPosition, callback))
            return false;
        var box = ShowModel(AssetsSO.Instance.GetGiftBoxController((int)chestType));
        // The box is wanted only as a still model here, so its controller and animator are
        // switched off at each spawn.
        box.Enabled = box.animator.Enabled = false;
        return true;
    }

    public bool InitInIndoor(
        CollectableChestDataConfig config,
        IndoorDataRuntime floor,
        Action<CollectableChest>? callback
    ) => InitInMap(config, floor, callback);

    protected override int Collect()
    {
        _runtimeData.isCollected = true;
        // Box items must follow the order of ChestType: value 1 gives NormalBox + 1.
        return ItemIds.NormalBox + (int)chestType;
    }
}

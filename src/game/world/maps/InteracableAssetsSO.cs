/*
 * Holds the templates from which the map controllers make special areas and pooled objects; areas
 * are looked up by type, so a type that a layout uses must have its entry here before PlaceAreas
 * runs.
 */
namespace Vexlor.Game.World;

/// <summary>The templates of what the map controllers put on a map.</summary>
public class InteracableAssetsSO
{
    public Dictionary<SpecialAreaType, ITemplate<SpecialArea>> specialAreaDictionary = [];
    public ITemplate<FoodSpawner> foodSpawner = null!;
    public ITemplate<CollectableBall> collectableBall = null!;
    public ITemplate<CollectableChest> collectableChest = null!;
    public ITemplate<BreakableWall> breakableWall = null!;
    public ITemplate<TeleportWaypoint> teleportWaypoint = null!;
    public ITemplate<BreakableChest> breakableChest = null!;
    public ITemplate<UnlockableDoor> unlockableDoor = null!;
}

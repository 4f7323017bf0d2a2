/*
 * Keeps the state of one outdoor map in a list for each kind of object, and nests the floors of
 * its buildings. AreaDataLookups serves the kinds shared with floors through IAreaDataRuntime;
 * waypoints, fishing spots and floors have lookups here. Each lookup adds a missing record, so
 * asking about an object also changes the list.
 */
namespace Vexlor.Game.Data;

/// <summary>One outdoor map, with the floors of its buildings.</summary>
public sealed class MapDataRuntime : KeyedRecord, IAreaDataRuntime
{
    /// <summary>The player has been here, so the map screen offers it.</summary>
    public bool completeIntroMap;

    public List<NPCDataRuntime> listNpcDataRuntime = [];
    public List<CollectableBallDataRuntime> listCollectableBallDataRuntime = [];
    public List<CollectableChestDataRuntime> listCollectableChestDataRuntime = [];
    public List<BreakableWallDataRuntime> listBreakableWallDataRuntime = [];
    public List<BreakableChestDataRuntime> listBreakableChestDataRuntime = [];
    public List<TeleportWaypointDataRuntime> listTeleportWaypointDataRuntimes = [];
    public List<FishingAreaDataRuntime> listFishingAreaDataRuntime = [];
    public List<IndoorDataRuntime> listIndoorDataRuntime = [];

    /// <summary>
    /// These properties return the same lists as the fields, not copies, so both routes see one
    /// state.
    /// </summary>
    List<NPCDataRuntime> IAreaDataRuntime.Npcs => listNpcDataRuntime;
    List<CollectableBallDataRuntime> IAreaDataRuntime.CollectableBalls =>
        listCollectableBallDataRuntime;
    List<CollectableChestDataRuntime> IAreaDataRuntime.CollectableChests =>
        listCollectableChestDataRuntime;
    List<BreakableWallDataRuntime> IAreaDataRuntime.BreakableWalls => listBreakableWallDataRuntime;
    List<BreakableChestDataRuntime> IAreaDataRuntime.BreakableChests =>
        listBreakableChestDataRuntime;

    public TeleportWaypointDataRuntime GetTeleportWaypointDataRuntime(int id) =>
        listTeleportWaypointDataRuntimes.FindOrAdd(id);

    /// <summary>
    /// A fishing spot has no id of its own and is matched by that of its inner record. A new spot
    /// must therefore get the id there, or the next search would miss it and add another.
    /// </summary>
    public FishingAreaDataRuntime GetFishingAreaDataRuntime(int id) =>
        listFishingAreaDataRuntime.FindOrAdd(
            area => area.dataRuntime.id == id,
            () => new() { dataRuntime = { id = id } }
        );

    /// <summary>
    /// Matches on both numbers: floors 0 and 1 of building 7 are two records under the same id.
    /// </summary>
    public IndoorDataRuntime GetIndoorDataRuntime(int id, int layer) =>
        listIndoorDataRuntime.FindOrAdd(
            floor => floor.id == id && floor.layer == layer,
            () => new() { id = id, layer = layer }
        );
}

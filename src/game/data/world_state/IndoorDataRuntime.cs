/*
 * Keeps the state of the objects on one floor, in a list for each kind. AreaDataLookups reaches
 * five of these lists through IAreaDataRuntime, while doors have their own lookup here, as outdoor
 * maps keep none.
 */
namespace Vexlor.Game.Data;

/// <summary>One floor (<see cref="layer"/>, from 0) of one building.</summary>
public sealed class IndoorDataRuntime : KeyedRecord, IAreaDataRuntime
{
    /// <summary>
    /// Part of the key together with id: the floors of one building share the id and differ only
    /// here.
    /// </summary>
    public int layer;
    public bool unlockInElevator;
    public bool appearInElevator;

    public List<NPCDataRuntime> listNpcDataRuntime = [];
    public List<CollectableBallDataRuntime> listCollectableBallDataRuntime = [];
    public List<CollectableChestDataRuntime> listCollectableChestDataRuntime = [];
    public List<BreakableWallDataRuntime> listBreakableWallDataRuntime = [];
    public List<BreakableChestDataRuntime> listBreakableChestDataRuntime = [];
    public List<UnlockableDoorDataRuntime> listUnlockableDoorDataRuntime = [];

    /// <summary>
    /// Hands out the list itself, so a record that a lookup adds lands in this floor's own state.
    /// </summary>
    List<NPCDataRuntime> IAreaDataRuntime.Npcs => listNpcDataRuntime;
    List<CollectableBallDataRuntime> IAreaDataRuntime.CollectableBalls =>
        listCollectableBallDataRuntime;
    List<CollectableChestDataRuntime> IAreaDataRuntime.CollectableChests =>
        listCollectableChestDataRuntime;
    List<BreakableWallDataRuntime> IAreaDataRuntime.BreakableWalls => listBreakableWallDataRuntime;
    List<BreakableChestDataRuntime> IAreaDataRuntime.BreakableChests =>
        listBreakableChestDataRuntime;

    public UnlockableDoorDataRuntime GetUnlockableDoorDataRuntime(int id) =>
        listUnlockableDoorDataRuntime.FindOrAdd(id);
}

namespace Vexlor.Game.Data;

/// <summary>One floor (<see cref="layer"/>, from 0) of one building.</summary>
public sealed class IndoorDataRuntime : KeyedRecord, IAreaDataRuntime
{
    public int layer;
    public bool unlockInElevator;
    public bool appearInElevator;

    public List<NPCDataRuntime> listNpcDataRuntime = [];
    public List<CollectableBallDataRuntime> listCollectableBallDataRuntime = [];
    public List<CollectableChestDataRuntime> listCollectableChestDataRuntime = [];
    public List<BreakableWallDataRuntime> listBreakableWallDataRuntime = [];
    public List<BreakableChestDataRuntime> listBreakableChestDataRuntime = [];
    public List<UnlockableDoorDataRuntime> listUnlockableDoorDataRuntime = [];

    public NPCDataRuntime GetNPCDataRuntime(int id) => listNpcDataRuntime.FindOrAdd(id);

    public CollectableBallDataRuntime GetCollectableBallDataRuntime(int id) =>
        listCollectableBallDataRuntime.FindOrAdd(id);

    public CollectableChestDataRuntime GetCollectableChestDataRuntime(int id) =>
        listCollectableChestDataRuntime.FindOrAdd(id);

    public BreakableWallDataRuntime GetBreakableWallDataRuntime(int id) =>
        listBreakableWallDataRuntime.FindOrAdd(id);

    public BreakableChestDataRuntime GetBreakableChestDataRuntime(int id) =>
        listBreakableChestDataRuntime.FindOrAdd(id);

    public UnlockableDoorDataRuntime GetUnlockableDoorDataRuntime(int id) =>
        listUnlockableDoorDataRuntime.FindOrAdd(id);
}

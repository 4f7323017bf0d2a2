namespace Vexlor.Game.Data;

/// <summary>Finds what an area remembers of one object, adding its defaults the first time it is asked for.</summary>
public static class AreaDataLookups
{
    extension(IAreaDataRuntime area)
    {
        public NPCDataRuntime GetNPCDataRuntime(int id) => area.Npcs.FindOrAdd(id);

        public CollectableBallDataRuntime GetCollectableBallDataRuntime(int id) =>
            area.CollectableBalls.FindOrAdd(id);

        public CollectableChestDataRuntime GetCollectableChestDataRuntime(int id) =>
            area.CollectableChests.FindOrAdd(id);

        public BreakableWallDataRuntime GetBreakableWallDataRuntime(int id) =>
            area.BreakableWalls.FindOrAdd(id);

        public BreakableChestDataRuntime GetBreakableChestDataRuntime(int id) =>
            area.BreakableChests.FindOrAdd(id);
    }
}

namespace Vexlor.Game.Data;

/// <summary>What an outdoor map and a building's floor both remember, each object under its layout id.</summary>
public interface IAreaDataRuntime
{
    NPCDataRuntime GetNPCDataRuntime(int id);
    CollectableBallDataRuntime GetCollectableBallDataRuntime(int id);
    CollectableChestDataRuntime GetCollectableChestDataRuntime(int id);
    BreakableWallDataRuntime GetBreakableWallDataRuntime(int id);
    BreakableChestDataRuntime GetBreakableChestDataRuntime(int id);
}

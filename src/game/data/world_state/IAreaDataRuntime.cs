namespace Vexlor.Game.Data;

/// <summary>What an outdoor map and a building's floor both remember, each object under its layout id.</summary>
public interface IAreaDataRuntime
{
    List<NPCDataRuntime> Npcs { get; }
    List<CollectableBallDataRuntime> CollectableBalls { get; }
    List<CollectableChestDataRuntime> CollectableChests { get; }
    List<BreakableWallDataRuntime> BreakableWalls { get; }
    List<BreakableChestDataRuntime> BreakableChests { get; }
}

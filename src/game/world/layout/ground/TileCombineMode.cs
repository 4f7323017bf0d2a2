namespace Vexlor.Game.World;

/// <summary>A copy for each cell, one mesh for each chunk, or one stretched copy for each rectangle.</summary>
public enum TileCombineMode
{
    None,
    Default,
    Greedy,
}

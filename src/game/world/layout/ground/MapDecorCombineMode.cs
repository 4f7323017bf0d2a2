namespace Vexlor.Game.World;

/// <summary>A copy of its own, or merged into its chunk.</summary>
public enum MapDecorCombineMode
{
    None,
    Default,
}

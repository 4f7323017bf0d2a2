namespace Vexlor.Game.World;

/// <summary>A copy of the room, or its parts merged by material.</summary>
public enum IndoorGameObjectCombineMode
{
    None,
    Default,
}

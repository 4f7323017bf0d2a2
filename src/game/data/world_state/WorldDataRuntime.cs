namespace Vexlor.Game.Data;

/// <summary>What the player has changed in each world.</summary>
public sealed class WorldDataRuntime
{
    public List<MapDataRuntime> world = [];

    /// <summary>Carries the player's place to the server and back. A guest's place has a file of its own.</summary>
    public TransformDataRuntime? transformUser;

    public MapDataRuntime GetMapDataRuntime(int id) => world.FindOrAdd(id);
}

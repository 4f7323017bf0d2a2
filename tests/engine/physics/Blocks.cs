/*
 * Builds the solid surroundings of the physics tests in the active scene, either one box at a time
 * or as a whole floor, so a HeadlessHost has to exist first.
 */
namespace Vexlor.Engine.Tests;

static class Blocks
{
    public static BoxCollider Add(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var block = new SceneObject("Block") { Position = center, EulerAngles = angles };
        Scenes.Active.Add(block);
        return block.Add(new BoxCollider { Size = size });
    }

    /// <summary>Level ground at height 0, made of as many tiles as a map.</summary>
    public static void AddTiledFloor()
    {
        const int Reach = 30;
        var floor = new SceneObject("Floor");
        // From -30 to 30 is 61 tiles each way, all colliders of one object; centres at -0.5 put
        // their tops at height 0.
        for (int x = -Reach; x <= Reach; x++)
        for (int z = -Reach; z <= Reach; z++)
            floor.Add(new BoxCollider { Center = new(x, -0.5f, z) });
        Scenes.Active.Add(floor);
    }
}

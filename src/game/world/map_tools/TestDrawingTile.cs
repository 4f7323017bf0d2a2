namespace Vexlor.Game.World;

/// <summary>A tool that shows one tile stretched as the tile drawer would stretch it.</summary>
public class TestDrawingTile : Component
{
    public MapLayoutTileGameObject mapLayoutTileGameObject = null!;
    public MeshRenderer mr = null!;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    public void DestroyMesh() => mr.Mesh = null;

    protected override void OnStart()
    {
        mr.Mesh = GreedyTile.Stretch(mapLayoutTileGameObject, position, rotation, scale);
        mr.Materials = mapLayoutTileGameObject.GetMeshRenderer().Materials;
    }
}

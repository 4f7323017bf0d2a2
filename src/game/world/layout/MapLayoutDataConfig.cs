namespace Vexlor.Game.World;

/// <summary>An outdoor map or a battle arena, as its layout file holds it.</summary>
public class MapLayoutDataConfig
{
    public Vector3 startPos;
    public Vector3 startEulerAngle;
    public Vector3 chunkSize;
    public List<MapLayoutTileGOGroupDataConfig> mapTileGOGroupDatas = [];
    public List<MapLayoutDecorGODataConfig> mapDecorGODatas = [];
    public List<MapColliderDataConfig> mapColliderDatas = [];
    public List<SpecialAreaDataConfig> specialAreaDatas = [];
    public List<NPCDataConfig> npcDatas = [];
    public List<FoodSpawnerDataConfig> foodSpawnerDatas = [];
    public List<CollectableBallDataConfig> collectableBallDatas = [];
    public List<CollectableChestDataConfig> collectableChestDatas = [];
    public List<TeleportWaypointDataConfig> tpWaypointDatas = [];
    public List<BreakableWallDataConfig> breakableWallDatas = [];
    public List<WaterDataConfig> waterDatas = [];

    /// <summary>Paths and tall grass; the rest is lawn.</summary>
    public List<MapGroundPatchDataConfig> groundPatchDatas = [];
    public MapLimitConfig mapLimitData;
}

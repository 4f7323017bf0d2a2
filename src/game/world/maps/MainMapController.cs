/*
 * Builds a world's outdoor map from its layout and keeps it until another world is asked for. Init
 * clears the old map, fetches the player's saved state for the new world and passes the layout to
 * LoadMap, which draws the ground, starts the survey for finding ways and places areas, people and
 * objects. ShowMap and HideMap only switch the built map on and off. The Get methods search what
 * was placed and give null when nothing matches.
 */
namespace Vexlor.Game.World;

/// <summary>Builds and holds the outdoor map of one world.</summary>
public sealed class MainMapController : WalkableMapController
{
    /// <summary>
    /// Worlds index an array from 0, so -1 matches none of them and the next Init builds.
    /// </summary>
    const int NoMap = -1;

    public MapTileDrawer mapTileDrawer = null!;
    public MapDecorDrawer mapDecorDrawer = null!;

    /// <summary>
    /// Water is not in the base's list of pooled objects, so ClearObjects leaves it and ClearMap
    /// has to return it itself.
    /// </summary>
    readonly List<SceneObject> _listWater = [];
    int _currentMapIndex = NoMap;

    public static readonly Template<MainMapController> Template = new(map =>
        map.Holders(
            "Outdoor map",
            map.mapTileDrawer = new SceneObject("Tiles").Add<MapTileDrawer>(),
            map.mapDecorDrawer = new SceneObject("Decor").Add<MapDecorDrawer>()
        )
    );

    public Vector3 StartPos { get; private set; }

    public Vector3 StartEulerAngle { get; private set; }

    /// <summary>How far the camera follows the player.</summary>
    public MapLimitConfig Limit { get; private set; }

    public MapDataRuntime MapDataRuntime { get; private set; } = null!;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    /// <summary>The layout that <see cref="PrepareLayout"/> began, kept until the map is built from it.</summary>
    static Task<TextAsset>? preparedLayout;

    /// <summary>
    /// Compiles a world's layout on a worker, while a picture stands that does not need it: the title's waits, or
    /// the fade after the starter is chosen. The map was compiled only once its making began, behind the cover.
    /// </summary>
    public static void PrepareLayout(int world)
    {
        // The first world's layout depends on the starter, so before one is chosen there is
        // nothing definite to prepare.
        if (world == 0 && Player.UserData.FirstMonsterFollow == UserDataRuntime.None)
            return;
        // The range is checked before LayoutsOf indexes the array, and an empty set is passed over
        // because VariantOf falls back to its first entry.
        if (
            world >= 0
            && world < Layouts.worldTextAssetDatas.Length
            && LayoutsOf(world) is [_, ..] variants
        )
            preparedLayout = VariantOf(variants).LoadAsync();
    }

    public async Task Init(int worldMap)
    {
        if (_currentMapIndex == worldMap)
            return;
        // Set before the first await, so that a second call for the same world during loading
        // returns above instead of building twice.
        _currentMapIndex = worldMap;
        // This also raises the survey count, so a survey still running for the old map is dropped
        // when it ends.
        ClearMap(clearRef: false);
        _cullingSystem.Init(MapConstants.CULLING_DISTANCE_MAIN);

        MapDataRuntime = Player.WorldData.GetMapDataRuntime(worldMap);
        // On the first visit both flags are raised together; later visits leave NotifyMap alone.
        if (!MapDataRuntime.completeIntroMap)
            MapDataRuntime.completeIntroMap = Player.OtherData.NotifyMap = true;

        try
        {
            await LoadMap(await VariantOf(LayoutsOf(worldMap)).LoadAsync());
            // Let go only after the build, so the task and its asset stay referenced throughout.
            preparedLayout = null;
        }
        catch
        {
            // Half a world must not pass for a built one the next time it is asked for.
            ResetMapIndex();
            throw;
        }
    }

    public async Task LoadMap(TextAsset textAsset)
    {
        var layout = await LayoutFile.ReadAsync<MapLayoutDataConfig>(textAsset);
        (StartPos, StartEulerAngle, Limit) = (
            layout.startPos,
            layout.startEulerAngle,
            layout.mapLimitData
        );
        // Tiles and decor are drawn side by side, and a failure in either reaches the catch in
        // Init. This is the last await here: all that follows runs in one go.
        await Task.WhenAll(
            mapTileDrawer.DrawMapTile(layout.mapTileGOGroupDatas),
            mapDecorDrawer.DrawMapDecor(layout.mapDecorGODatas, AddCullingTransInWorldMap)
        );
        mapColliderDrawer.DrawMapCollider(layout.mapColliderDatas);
        // The survey is started but not awaited, so Ground and Ways can still be null when LoadMap
        // returns.
        SurveyGround(
            [
                .. layout.mapColliderDatas,
                .. Fixtures.Lasting(layout.specialAreaDatas, layout.tpWaypointDatas),
            ],
            layout.groundPatchDatas
        );

        // Whatever is placed can count on its hooks having run. The screen is covered meanwhile.
        SetActive(true);
        var saved = MapDataRuntime;
        PlaceAreas(layout.specialAreaDatas, (area, record) => area.Init(record, saved));
        PlaceNpcs(layout.npcDatas, (npc, record) => npc.InitInMap(record, saved));
        Place(
            Templates.foodSpawner,
            layout.foodSpawnerDatas,
            (spawner, record) =>
            {
                spawner.Init(record);
                // A spawner is not used up, so it always reports true and Place keeps it on the
                // map.
                return true;
            }
        );
        Place(
            Templates.collectableBall,
            layout.collectableBallDatas,
            (ball, record) => ball.InitInMap(record, saved, OnUsedUp)
        );
        Place(
            Templates.collectableChest,
            layout.collectableChestDatas,
            (chest, record) => chest.InitInMap(record, saved, OnUsedUp)
        );
        Place(
            Templates.breakableWall,
            layout.breakableWallDatas,
            (wall, record) => wall.InitInMap(record, saved, OnUsedUp)
        );
        Place(
            Templates.teleportWaypoint,
            layout.tpWaypointDatas,
            (waypoint, record) =>
            {
                waypoint.InitInMap(record, saved);
                return true;
            }
        );
        _listWater.AddRange(layout.waterDatas.Select(water => WaterSurface.Spawn(water, Object)));
    }

    public void ShowMap()
    {
        // Music and sky follow the player's current world, not _currentMapIndex, so the player's
        // data must name this world before the call.
        SetActive(true);
        AudioManager.Instance.PlayMainMusicBG(Player.TransformData.currentWorldID);
        DayNightCycle.Instance.ConfigSkybox(Player.TransformData.currentWorldID);
    }

    public void HideMap() => SetActive(false);

    public void ClearMap(bool clearRef)
    {
        mapTileDrawer.ClearMapTile(clearRef);
        mapDecorDrawer.ClearMapDecor(clearRef);
        ClearObjects(npc => npc.DestroyOnMap());
        foreach (var water in _listWater)
            Pool.Despawn(water);
        _listWater.Clear();
    }

    /// <summary>
    /// Only forgets which world is built, so that the next Init rebuilds even the same one; the
    /// objects stand until that Init clears them.
    /// </summary>
    public void ResetMapIndex() => _currentMapIndex = NoMap;

    public void AddCullingTransInWorldMap(ICullingTransform target) =>
        _cullingSystem.AddTrans(target);

    public void RemoveCullingTransInWorldMap(ICullingTransform target) =>
        _cullingSystem.RemoveTrans(target);

    public RunningAreaController? GetRunningArea(int toCity) =>
        FindArea<RunningAreaController>(road => road.toCityIndex == toCity);

    public MoveIndoorAreaController? GetIndoorArea(int toIndoor, int toIndoorLayer) =>
        FindArea<MoveIndoorAreaController>(door =>
            door.toIndoorIndex == toIndoor && door.toIndoorLayer == toIndoorLayer
        );

    /// <summary>
    /// Ignores the floor: for a building with several doors, the one placed first is returned.
    /// </summary>
    public MoveIndoorAreaController? GetIndoorArea(int toIndoor) =>
        FindArea<MoveIndoorAreaController>(door => door.toIndoorIndex == toIndoor);

    public FishingAreaController? GetFishingArea(int id) =>
        FindArea<FishingAreaController>(spot => spot.id == id);

    /// <summary>
    /// Waypoints come from the pool rather than the list of areas, so FindArea would not find them.
    /// </summary>
    public TeleportWaypoint? GetTeleportWaypoint(int id) =>
        Placed<TeleportWaypoint>().FirstOrDefault(waypoint => waypoint.id == id);

    /// <summary>The first world is laid out to suit the starter.</summary>
    static AssetReference<TextAsset>[] LayoutsOf(int world)
    {
        if (world != 0)
            return Layouts.worldTextAssetDatas[world].mapMainTextAsset;

        // The starter picks a set of variants, from which VariantOf then takes one. Any other
        // value, None included, gets the fire set.
        var (variants, note) = Player.UserData.FirstMonsterFollow switch
        {
            SpeciesIds.GrassStarter => (Layouts.plantStartMap, "grass"),
            SpeciesIds.FireStarter => (Layouts.fireStartMap, "fire"),
            SpeciesIds.WaterStarter => (Layouts.waterStartMap, "water"),
            _ => (Layouts.fireStartMap, "fire, for want of a starter,"),
        };
        Log.Info($"The first world is laid out for a {note} starter");
        return variants;
    }
}

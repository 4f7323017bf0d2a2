namespace Vexlor.Game.World;

/// <summary>Builds one floor of one building, and keeps it until another is asked for.</summary>
public sealed class IndoorMapController : WalkableMapController
{
    public IndoorGameObjectDrawer indoorGameObjectDrawer = null!;

    (int World, int Building, int Floor)? built;
    IndoorMusicType _currentIndoorMusicType;
    IndoorDataRuntime _currentIndoorDataRuntime = null!;

    /// <summary>How much of a wall's cell, on its far side, shows nothing.</summary>
    const float HiddenDepth = 0.7f;
    const float SillDepth = 1;

    public static readonly Template<IndoorMapController> Template = new(map =>
        map.Holders(
            "Indoor map",
            map.indoorGameObjectDrawer = new SceneObject("Room").Add<IndoorGameObjectDrawer>()
        )
    );

    /// <summary>The floor's edges, as its walls enclose it, and how high they stand.</summary>
    public FloorExtent Extent { get; private set; }

    /// <summary>Where the floor's exit to the outdoors lies, if it has one.</summary>
    public Vector3? WayOut { get; private set; }

    /// <summary>The default one while no floor is shown.</summary>
    public static IndoorMusicType CurrentIndoorMusicType { get; private set; }

    public async Task Init(
        int worldIndex,
        int indoorIndex,
        int indoorLayer,
        MapDataRuntime mapDataRuntime
    )
    {
        if (built == (worldIndex, indoorIndex, indoorLayer))
            return;
        built = (worldIndex, indoorIndex, indoorLayer);
        _currentIndoorDataRuntime = mapDataRuntime.GetIndoorDataRuntime(indoorIndex, indoorLayer);
        _cullingSystem.Init(MapConstants.CULLING_DISTANCE_INDOOR);
        ClearMap(clearRef: false);

        try
        {
            var floors = VariantOf(Layouts.indoorTextAssetDatas[indoorIndex].indoorLayerTextAssets);
            await LoadMap(await floors.textAssets[indoorLayer].LoadAsync());
        }
        catch
        {
            ResetMapIndex();
            throw;
        }
    }

    /// <summary>
    /// What shows of the room. Its walls stand in a ring of cells around the floor, each at the floor's
    /// side of its cell, and their colliders fill the cells. In front, the sill hangs below the floor and
    /// is seen a cell deep, south of the line along which the edges run across the room; the doorway's
    /// own edges step out through it, but run too short to count.
    /// </summary>
    static FloorExtent ExtentOf(List<MapColliderDataConfig> walls)
    {
        if (walls.Count == 0)
            return default;
        float west = walls.Min(wall => wall.center.X - Reach(wall, alongZ: false));
        float east = walls.Max(wall => wall.center.X + Reach(wall, alongZ: false));
        float front = walls
            .Where(wall => Reach(wall, alongZ: false) > Reach(wall, alongZ: true))
            .GroupBy(wall => MathF.Round(wall.center.Z, 1))
            .Where(line => line.Sum(wall => 2 * Reach(wall, alongZ: false)) >= (east - west) / 3)
            .Select(line => line.Key - SillDepth)
            .DefaultIfEmpty(walls.Min(wall => wall.center.Z - Reach(wall, alongZ: true)))
            .Min();
        return new(
            west + HiddenDepth,
            east - HiddenDepth,
            front,
            walls.Max(wall => wall.center.Z + Reach(wall, alongZ: true)) - HiddenDepth,
            walls.Max(wall => wall.center.Y + wall.size.Y / 2)
        );
    }

    /// <summary>Half a piece's extent from west to east or from south to north, as it is turned about the vertical.</summary>
    static float Reach(MapColliderDataConfig wall, bool alongZ)
    {
        float yaw = wall.localEulerAngles.Y * Maths.Deg2Rad;
        var (across, along) = (MathF.Abs(MathF.Sin(yaw)), MathF.Abs(MathF.Cos(yaw)));
        float box = alongZ
            ? along * wall.size.Z + across * wall.size.X
            : along * wall.size.X + across * wall.size.Z;
        return Math.Max(box / 2, wall.radius);
    }

    public async Task LoadMap(TextAsset textAsset)
    {
        var layout = await LayoutFile.ReadAsync<IndoorLayoutDataConfig>(textAsset);
        await indoorGameObjectDrawer.DrawIndoorGameObject(layout);
        mapColliderDrawer.DrawMapCollider(layout.indoorColliderDatas);
        SurveyGround([
            .. layout.indoorColliderDatas,
            .. Fixtures.Lasting(layout.specialAreaDatas, []),
        ]);
        Extent = ExtentOf(layout.indoorColliderDatas);

        SetActive(true);
        var saved = _currentIndoorDataRuntime;
        PlaceNpcs(layout.npcDatas, (npc, record) => npc.InitInIndoor(record, saved));
        PlaceAreas(layout.specialAreaDatas, (area, record) => area.InitIndoor(record));
        WayOut = GetMoveOutdoorAreaController()?.Object.Position;
        Place(
            Templates.collectableBall,
            layout.collectableBallDatas,
            (ball, record) => ball.InitInIndoor(record, saved, OnUsedUp)
        );
        Place(
            Templates.collectableChest,
            layout.collectableChestDatas,
            (chest, record) => chest.InitInIndoor(record, saved, OnUsedUp)
        );
        Place(
            Templates.breakableChest,
            layout.breakableChestDatas,
            (chest, record) => chest.InitInIndoor(record, saved, OnUsedUp)
        );
        Place(
            Templates.unlockableDoor,
            layout.unlockableDoorDatas,
            (door, record) => door.InitInIndoor(record, saved, OnUsedUp)
        );
        _currentIndoorMusicType = layout.indoorMusicType;
    }

    public void ShowMap()
    {
        SetActive(true);
        CurrentIndoorMusicType = _currentIndoorMusicType;
        PlayMusic();
        Lighting.Current.Sky = AssetsSO.Instance.indoorLayoutAssetSO.skybox;
    }

    public void HideMap()
    {
        CurrentIndoorMusicType = IndoorMusicType.Default;
        SetActive(false);
    }

    public void PlayMusic()
    {
        if (_currentIndoorMusicType == IndoorMusicType.Shop)
            AudioManager.Instance.PlayInShopMusic();
        else
            AudioManager.Instance.PlayInHouseMusic();
    }

    public void ClearMap(bool clearRef)
    {
        ClearObjects(npc => npc.DestroyIndoor());
        indoorGameObjectDrawer.ClearIndoorGameObject(clearRef);
    }

    public void ResetMapIndex() => built = null;

    public void AddCullingTransInIndoorMap(ICullingTransform target) =>
        _cullingSystem.AddTrans(target);

    public void RemoveCullingTransInIndoorMap(ICullingTransform target) =>
        _cullingSystem.RemoveTrans(target);

    public MoveOutdoorAreaController? GetMoveOutdoorAreaController() =>
        FindArea<MoveOutdoorAreaController>();

    public MoveIndoorElevatorController? GetMoveIndoorElevatorController() =>
        FindArea<MoveIndoorElevatorController>();

    public MoveIndoorLayerAreaController? GetMoveIndoorLayerController(int layer) =>
        FindArea<MoveIndoorLayerAreaController>(stairs => stairs.toIndoorLayer == layer);
}

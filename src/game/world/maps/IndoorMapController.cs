namespace Vexlor.Game.World;

/// <summary>Builds one floor of one building, and keeps it until another is asked for.</summary>
public sealed class IndoorMapController : WalkableMapController
{
    public IndoorGameObjectDrawer indoorGameObjectDrawer = null!;

    (int World, int Building, int Floor)? built;
    IndoorMusicType _currentIndoorMusicType;
    IndoorDataRuntime _currentIndoorDataRuntime = null!;

    public static readonly Template<IndoorMapController> Template = new(map =>
        map.Holders(
            "Indoor map",
            map.indoorGameObjectDrawer = new SceneObject("Room").Add<IndoorGameObjectDrawer>()
        )
    );

    /// <summary>The south and north edges of the floor, as its walls enclose it, and how high they stand.</summary>
    public (float South, float North, float WallHeight) Depth { get; private set; }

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

    /// <summary>The walls run along the floor's edges.</summary>
    static (float South, float North, float WallHeight) DepthOf(
        List<MapColliderDataConfig> walls
    ) =>
        walls.Count == 0
            ? default
            : (
                walls.Min(wall => wall.center.Z - ReachAlongZ(wall)),
                walls.Max(wall => wall.center.Z + ReachAlongZ(wall)),
                walls.Max(wall => wall.center.Y + wall.size.Y / 2)
            );

    /// <summary>Half a piece's extent from south to north, as it is turned about the vertical.</summary>
    static float ReachAlongZ(MapColliderDataConfig wall)
    {
        float yaw = wall.localEulerAngles.Y * Maths.Deg2Rad;
        float box =
            MathF.Abs(MathF.Cos(yaw)) * wall.size.Z + MathF.Abs(MathF.Sin(yaw)) * wall.size.X;
        return Math.Max(box / 2, wall.radius);
    }

    public async Task LoadMap(TextAsset textAsset)
    {
        var layout = await LayoutFile.ReadAsync<IndoorLayoutDataConfig>(textAsset);
        await indoorGameObjectDrawer.DrawIndoorGameObject(layout);
        mapColliderDrawer.DrawMapCollider(layout.indoorColliderDatas);
        Depth = DepthOf(layout.indoorColliderDatas);

        SetActive(true);
        var saved = _currentIndoorDataRuntime;
        PlaceNpcs(layout.npcDatas, (npc, record) => npc.InitInIndoor(record, saved));
        PlaceAreas(layout.specialAreaDatas, (area, record) => area.InitIndoor(record));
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

namespace Vexlor.Game.World;

/// <summary>The arena that battles are fought in. It stays built until another one is asked for.</summary>
public class BattleMapController : Component
{
    const int NoMap = -1;

    public static readonly Template<BattleMapController> Template = new(map =>
        new(
            "Battle map",
            map.mapTileDrawer = new SceneObject("Tiles").Add<MapTileDrawer>(),
            map.mapDecorDrawer = new SceneObject("Decor").Add<MapDecorDrawer>()
        )
    );

    public MapTileDrawer mapTileDrawer = null!;
    public MapDecorDrawer mapDecorDrawer = null!;
    public float scale = BattleField.ArenaScale;

    readonly List<SceneObject> _listWater = [];
    int _currentMapIndex = NoMap;
    Sky sky = Sky.Day;

    public async Task Init(int mapIndex)
    {
        if (_currentMapIndex == mapIndex)
            return;

        _currentMapIndex = mapIndex;
        ClearMap(clearRef: false);
        try
        {
            var arenas = AssetsSO.Instance.textAssetsSO.worldTextAssetsSO.battleTextAssetDatas;
            sky = arenas[mapIndex].sky;
            await LoadMap(await arenas[mapIndex].mapBattleTextAsset.LoadAsync());
        }
        catch
        {
            // Half an arena must not pass for a built one in the next battle.
            ResetMapIndex();
            BattleField.SetWalls(null);
            throw;
        }
    }

    public void ResetMapIndex() => _currentMapIndex = NoMap;

    public async Task LoadMap(TextAsset textAsset)
    {
        // Merged meshes are built in place, so the arena is only moved to the field once it is whole.
        (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.One);
        var layout = await LayoutFile.ReadAsync<MapLayoutDataConfig>(textAsset);
        await Task.WhenAll(
            TaskDrawMapTile(layout.mapTileGOGroupDatas),
            TaskDrawMapDecor(layout.mapDecorGODatas)
        );
        foreach (var water in layout.waterDatas)
            _listWater.Add(WaterSurface.Spawn(water, Object));
        (Object.LocalPosition, Object.LocalScale) = (BattleField.Centre, new(scale));
        BattleField.SetWalls(Walls(layout.mapDecorGODatas));
    }

    /// <summary>The lines that a room's walls stand on, in the field's x and z; none for an arena in the open.</summary>
    Rect? Walls(List<MapLayoutDecorGODataConfig> decor)
    {
        const string Wall = "_wall";
        Rect? walls = null;
        foreach (var piece in decor)
        {
            if (!piece.key.EndsWith(Wall, StringComparison.Ordinal))
                continue;
            var at = BattleField.Centre + piece.localPosition * scale;
            var spot = new Rect(at.X, at.Z, 0, 0);
            walls = walls?.Union(spot) ?? spot;
        }
        return walls;
    }

    public void ShowMap()
    {
        SetActive(true);
        Lighting.Current.Sky = sky;
    }

    public void HideMap() => SetActive(false);

    public void ClearMap(bool clearRef)
    {
        mapTileDrawer.ClearMapTile(clearRef);
        mapDecorDrawer.ClearMapDecor(clearRef);
        foreach (var water in _listWater)
            Pool.Despawn(water);
        _listWater.Clear();
    }

    Task TaskDrawMapTile(List<MapLayoutTileGOGroupDataConfig> tiles) =>
        mapTileDrawer.DrawMapTile(tiles);

    Task TaskDrawMapDecor(List<MapLayoutDecorGODataConfig> decor) =>
        mapDecorDrawer.DrawMapDecor(decor);
}

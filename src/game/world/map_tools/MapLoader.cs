namespace Vexlor.Game.World;

/// <summary>Loads only a world's colliders and start pose, for a scene that has no map controllers.</summary>
public class MapLoader : Component
{
    public WorldTextAssetsSO mapTextAssetDataSO = null!;

    /// <summary>When set, it is loaded in place of the catalogue's layout.</summary>
    public TextAsset? mapTextSaved;
    public float scale = 1;
    public bool LoadOnAwake;

    SceneObject? _layerGO;
    SceneObject? _colliderGO;

    /// <summary>Stays set once a map has been loaded, even after it is cleared.</summary>
    public bool IsLoaded { get; private set; }
    public Vector3 StartPos { get; private set; }
    public Vector3 StartEulerAngle { get; private set; }

    public void Init()
    {
        if (LoadOnAwake)
            ShowMap();
    }

    public void ShowMap()
    {
        SetActive(true);
        if (IsLoaded)
            return;
        LoadMap(DataRuntimeManager.Instance.TransformData.currentWorldID);
        Object.LocalScale = new(scale);
    }

    public void LoadMap(int mapIndex)
    {
        var layout = LayoutFile.Read<MapLayoutDataConfig>(
            mapTextSaved
                ?? mapTextAssetDataSO
                    .worldTextAssetDatas[mapIndex]
                    .mapMainTextAsset[FirebaseManager.Instance.configMap]
                    .Load()
        );
        IsLoaded = true;
        (StartPos, StartEulerAngle) = (layout.startPos, layout.startEulerAngle);
        Object.With(_layerGO = new("Layers"), _colliderGO = new("Colliders"));
        foreach (var record in layout.mapColliderDatas)
            if (MapColliderDrawer.ColliderOf(record, record.center) is { } collider)
                _colliderGO.Add(collider);
    }

    public void HideMap() => SetActive(false);

    public void ClearMap()
    {
        _layerGO?.Destroy();
        _colliderGO?.Destroy();
    }
}

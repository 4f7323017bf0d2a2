/*
 * Walks the records in order, fetching each one's template and letting the prototype's mode choose
 * between a copy and a merge. Copies are listed and merged meshes kept by key, so that
 * ClearMapDecor can remove both. Drawing adds to what is already there; a load that fails midway
 * leaves the earlier pieces standing until that clear.
 */
namespace Vexlor.Game.World;

/// <summary>Places a map's scenery: as copies of their own, or merged by material and chunk.</summary>
public class MapDecorDrawer : Component
{
    readonly List<SceneObject> _listDecorPrefabInstance = [];
    readonly LoadedTemplates<MapLayoutDecorGameObject> _dictionaryDecorAsset = new();
    readonly MergedMeshes<MergeKey> _dictionaryDecorProcedureMesh = new("Decor Combine");

    /// <param name="cullingAction">Is handed every object that is not merged.</param>
    public async Task DrawMapDecor(
        List<MapLayoutDecorGODataConfig> mapDecors,
        Action<ICullingTransform>? cullingAction = null
    )
    {
        var sets = AssetsSO.Instance.mapLayoutAssetSO.mapDecorLayoutDictionary;
        foreach (var record in mapDecors)
        {
            var entry = sets[record.mapLayoutType].mapDecorAssetDictionary[record.key];
            // Only templates fetched by reference pass through the loader, and so only they are
            // unloaded on release; the others are held directly by the entry.
            var decor = entry.usingAssetReference
                ? await _dictionaryDecorAsset.Load(entry.mapDecorAsset)
                : entry.mapLayoutDecorGameObject;
            switch (decor.Prototype.decorCombineMode)
            {
                case MapDecorCombineMode.None:
                    DrawMeshInstance(record, decor, cullingAction);
                    break;
                case MapDecorCombineMode.Default:
                    DrawMeshDefault(record, decor.Prototype);
                    break;
            }
        }
    }

    public void ClearMapDecor(bool clearRef)
    {
        // Templates outlive this clear unless clearRef is set, so a map that is redrawn can use
        // them again.
        foreach (var copy in _listDecorPrefabInstance)
            copy.Destroy();
        _listDecorPrefabInstance.Clear();
        _dictionaryDecorProcedureMesh.Clear();
        if (clearRef)
            _dictionaryDecorAsset.Release();
    }

    void DrawMeshInstance(
        MapLayoutDecorGODataConfig record,
        ITemplate<MapLayoutDecorGameObject> decor,
        Action<ICullingTransform>? cullingAction
    )
    {
        var copy = decor.Instantiate(Object);
        // Listed before Init, so a copy whose setup throws can still be destroyed by
        // ClearMapDecor.
        _listDecorPrefabInstance.Add(copy.Object);
        copy.Init(record, cullingAction);
    }

    void DrawMeshDefault(MapLayoutDecorGODataConfig record, MapLayoutDecorGameObject decor)
    {
        var pose = Maths.Pose(
            record.localPosition,
            Rotations.Euler(record.localEulerAngles),
            record.localScale
        );
        for (int part = 0; part < decor.GetDecorCombineCount(); part++)
        {
            // Parts merge only when materials and chunk both match: two pieces of one material in
            // chunks 3 and 4 give two meshes, but in chunk 3 alone they share one.
            var key = new MergeKey(decor.GetMeshRendererMatsIndex(part), record.chunk);
            // A shared mesh is named after the record that began it, though later records with
            // other keys may join.
            var merged =
                _dictionaryDecorProcedureMesh.Find(key)
                ?? _dictionaryDecorProcedureMesh.Begin(
                    key,
                    Object,
                    key.Materials,
                    $"Mesh Combined {record.mapLayoutType} {record.key}"
                );
            // Part within template first, then the record's pose, since the left matrix is applied
            // first.
            merged.Include(
                decor.GetMeshFilterIndex(part),
                decor.GetLocalToWorldMatrix(part) * pose
            );
        }
    }
}

/*
 * Loads a room's template, then lets the mode on its prototype choose the path. One path
 * instantiates the template and keeps the copy; the other adds each part's mesh to a merged mesh
 * shared by parts of equal materials. Call ClearIndoorGameObject before drawing another room,
 * because only the latest copy is remembered and merged meshes keep what they were given.
 */
namespace Vexlor.Game.World;

/// <summary>Shows the room of a building's floor: as one copy, or merged by material.</summary>
public class IndoorGameObjectDrawer : Component
{
    readonly LoadedTemplates<IndoorGameObject> _dictionaryIndoorAsset = new();
    readonly MergedMeshes<MergeKey> _dictionaryIndoorProcedureMesh = new("Decor Combine");
    SceneObject? _indoorGameObjectPrefabIntance;

    public async Task DrawIndoorGameObject(IndoorLayoutDataConfig indoorLayoutDataConfig)
    {
        var data = indoorLayoutDataConfig.indoorLayoutGameObjectData;
        var set = AssetsSO.Instance.indoorLayoutAssetSO.indoorLayoutGameObjectDictionary[
            data.indoorLayoutType
        ];
        var room = await _dictionaryIndoorAsset.Load(
            set.dictionaryIndoorLayoutAsset[data.key].indoorGOAsset
        );
        switch (room.Prototype.gameObjectCombineMode)
        {
            case IndoorGameObjectCombineMode.None:
                DrawMeshInstance(data, room);
                break;
            case IndoorGameObjectCombineMode.Default:
                DrawMeshDefault(data, room.Prototype);
                break;
        }
    }

    public void ClearIndoorGameObject(bool clearRef)
    {
        // The copy and the merged meshes go first, so the templates are released only once nothing
        // built here from them remains.
        _indoorGameObjectPrefabIntance?.Destroy();
        _indoorGameObjectPrefabIntance = null;
        _dictionaryIndoorProcedureMesh.Clear();
        if (clearRef)
            _dictionaryIndoorAsset.Release();
    }

    void DrawMeshInstance(IndoorGameObjectDataConfig data, ITemplate<IndoorGameObject> room)
    {
        var copy = room.Instantiate(Object);
        copy.Init(data);
        _indoorGameObjectPrefabIntance = copy.Object;
    }

    void DrawMeshDefault(IndoorGameObjectDataConfig data, IndoorGameObject room)
    {
        // The record's placement of the whole room, shared by all its parts.
        var pose = Maths.Pose(
            data.localPosition,
            Rotations.Euler(data.localEulerAngles),
            data.localScale
        );
        for (int part = 0; part < room.GetGameObjectCombineCount(); part++)
        {
            // A room is not split into chunks, so the constant 0 leaves the materials alone to
            // decide which parts merge.
            var key = new MergeKey(room.GetMeshRendererMatsIndex(part), Chunk: 0);
            var merged =
                _dictionaryIndoorProcedureMesh.Find(key)
                ?? _dictionaryIndoorProcedureMesh.Begin(
                    key,
                    Object,
                    key.Materials,
                    "Mesh Combined"
                );
            // The left matrix acts first: a part takes its place within the template, then the
            // room's pose moves it. Swapping them would misplace parts in a turned or scaled room.
            merged.Include(room.GetMeshFilterIndex(part), room.GetLocalToWorldMatrix(part) * pose);
        }
    }
}

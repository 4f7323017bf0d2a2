/*
 * Draws each group of ground tiles in one of three ways, set by its template's tileCombineMode: a
 * copy per cell, a mesh shared by groups with equal materials and chunk, or one stretched tile per
 * group. DrawMapTile finds the group's template, awaiting it where the entry uses an asset
 * reference, and passes it to the matching Draw method. The copies are kept in a list and the
 * merged meshes in two MergedMeshes, until ClearMapTile empties all three. DrawMapTile does not
 * clear first, so a second call adds to the ground already there.
 */
namespace Vexlor.Game.World;

/// <summary>Builds the ground of an outdoor map or an arena from rectangles of tiles.</summary>
public class MapTileDrawer : Component
{
    readonly List<SceneObject> _listTileGOInstance = [];
    readonly LoadedTemplates<MapLayoutTileGameObject> _dictionaryTileAsset = new();
    readonly MergedMeshes<MergeKey> _dictionaryTileProcedureMesh = new("Tile Combine");
    readonly MergedMeshes<string> _dictionaryTileGreedyMesh = new("Tile Greedy");

    public async Task DrawMapTile(List<MapLayoutTileGOGroupDataConfig> mapTileGroupDatas)
    {
        var sets = AssetsSO.Instance.mapLayoutAssetSO.mapTileLayoutDictionary;
        foreach (var group in mapTileGroupDatas)
        {
            var entry = sets[group.mapLayoutType].mapTileAssetDictionary[group.key];
            var tile = entry.usingAssetReference
                ? await _dictionaryTileAsset.Load(entry.mapTileAsset)
                : entry.mapLayoutTileGameObject;
            // The mode is read from the template's prototype, so it can only be known once the
            // template is loaded. A mode without a case here draws nothing.
            switch (tile.Prototype.tileCombineMode)
            {
                case TileCombineMode.None:
                    DrawMeshInstance(group, tile);
                    break;
                case TileCombineMode.Default:
                    DrawMeshDefault(group, tile.Prototype);
                    break;
                case TileCombineMode.Greedy:
                    DrawMeshGreedy(group, tile.Prototype);
                    break;
            }
        }
    }

    /// <summary>
    /// With clearRef false only the drawn ground goes, and the loaded templates stay for the next
    /// map.
    /// </summary>
    public void ClearMapTile(bool clearRef)
    {
        foreach (var copy in _listTileGOInstance)
            copy.Destroy();
        _listTileGOInstance.Clear();
        _dictionaryTileProcedureMesh.Clear();
        _dictionaryTileGreedyMesh.Clear();
        if (clearRef)
            _dictionaryTileAsset.Release();
    }

    void DrawMeshInstance(
        MapLayoutTileGOGroupDataConfig group,
        ITemplate<MapLayoutTileGameObject> tile
    )
    {
        foreach (var cell in group.Cells())
        {
            var copy = tile.Instantiate(Object).Object.At(cell);
            copy.LocalEulerAngles = group.localEulerAngles;
            copy.LocalScale = Vector3.One;
            _listTileGOInstance.Add(copy);
        }
    }

    void DrawMeshDefault(MapLayoutTileGOGroupDataConfig group, MapLayoutTileGameObject tile)
    {
        // The chunk is part of the key, so equal materials in chunks 1 and 2 give two meshes.
        // Different tiles with equal materials in one chunk share a mesh, which keeps the name of
        // the group that began it.
        var key = new MergeKey(tile.GetMeshRenderer().Materials, group.chunk);
        var merged =
            _dictionaryTileProcedureMesh.Find(key)
            ?? _dictionaryTileProcedureMesh.Begin(
                key,
                Object,
                key.Materials,
                $"Tile Combined {group.mapLayoutType} {group.key}"
            );
        // One rotation serves the whole group. In the product below the tile's own matrix comes
        // first, so its offset and scale are applied before the cell's pose.
        var rotation = Rotations.Euler(group.localEulerAngles);
        foreach (var cell in group.Cells())
            merged.Include(
                tile.GetMeshFilter(),
                tile.GetLocalToWorldMatrix() * Maths.Pose(cell, rotation, Vector3.One)
            );
    }

    void DrawMeshGreedy(MapLayoutTileGOGroupDataConfig group, MapLayoutTileGameObject tile)
    {
        // Neither chunk nor materials are in this key: groups of one layout type and key share a
        // mesh wherever they lie, with the materials of the first.
        string key = $"{group.mapLayoutType}{group.key}";
        var merged =
            _dictionaryTileGreedyMesh.Find(key)
            ?? _dictionaryTileGreedyMesh.Begin(key, Object, tile.GetMeshRenderer().Materials, key);
        var center = MapConstants.GetCenterOfAreaOnGrid(group.startPos, group.endPos);
        var size = MapConstants.GetScaleOfAreaOnGrid(group.startPos, group.endPos);
        // The centre, angles and size go into Stretch, so the piece is merged with no further
        // transform.
        merged.Include(
            GreedyTile.Stretch(tile, center, group.localEulerAngles, size),
            Matrix4x4.Identity
        );
    }
}

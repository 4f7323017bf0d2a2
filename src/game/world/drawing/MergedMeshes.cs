/*
 * Hands out mesh renderers by key and reuses them after Clear. Callers try Find first and call
 * Begin only when it returns null. The first inUse.Count displays are the taken ones, so that
 * count is also the index of the next free one.
 */
namespace Vexlor.Game.World;

/// <summary>A drawer's merged meshes, and the objects that show them, which are kept from map to map.</summary>
sealed class MergedMeshes<TKey>(string displayName)
    where TKey : notnull
{
    readonly Dictionary<TKey, MergedMeshRenderer> inUse = [];
    readonly List<MergedMeshRenderer> displays = [];

    public MergedMeshRenderer? Find(TKey key) => inUse.GetValueOrDefault(key);

    /// <summary>
    /// The key must be new: for one already in use the count would not grow, and the next new key
    /// would be given the same display.
    /// </summary>
    public MergedMeshRenderer Begin(
        TKey key,
        SceneObject parent,
        Material[] materials,
        string meshName
    )
    {
        if (inUse.Count == displays.Count)
        {
            displays.Add(
                new SceneObject(displayName).Add(new MergedMeshRenderer { CastsShadow = false })
            );
            displays[^1].Object.OnLayer(parent.Layer).SetParent(parent);
        }

        var display = displays[inUse.Count];
        display.MeshName = meshName;
        display.Materials = materials;
        display.SetActive(true);
        return inUse[key] = display;
    }

    public void Clear()
    {
        foreach (var display in inUse.Values)
        {
            display.Clear();
            display.SetActive(false);
        }
        inUse.Clear();
    }
}

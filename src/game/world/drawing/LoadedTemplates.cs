/*
 * Pairs each load with a later unload: Load notes the reference it used, and Release unloads the
 * noted ones and forgets them.
 */
namespace Vexlor.Game.World;

/// <summary>The templates that a drawer has loaded, remembered so that it can release them.</summary>
sealed class LoadedTemplates<T>
    where T : Component
{
    readonly HashSet<AssetReference<ITemplate<T>>> references = [];

    public async Task<ITemplate<T>> Load(AssetReference<ITemplate<T>> reference)
    {
        var template = await AddressableAssetManager.LoadAssetAsync(reference);
        // Noted before the null check, so a load that yields nothing is still unloaded by Release.
        // The set keeps repeated loads to one entry.
        references.Add(reference);
        return template
            ?? throw new InvalidOperationException(
                $"The template \"{reference.Key}\" did not load."
            );
    }

    public void Release()
    {
        foreach (var reference in references)
            AddressableAssetManager.UnloadAsset(reference);
        references.Clear();
    }
}

namespace Vexlor.Engine;

/// <summary>Names an asset of the <see cref="AssetLibrary"/> without loading it.</summary>
public readonly record struct AssetReference<T>(string Key)
    where T : class
{
    public bool IsValid => Key is not null && AssetLibrary.Contains(Key);

    public T Load() => AssetLibrary.Load<T>(Key);

    public Task<T> LoadAsync() => AssetLibrary.LoadAsync<T>(Key);

    public void Release() => AssetLibrary.Release(Key);
}

namespace Vexlor.Game.Foundation;

/// <summary>The game's front to its assets: cached loads, releases, and preloads told in megabytes.</summary>
public static class AddressableAssetManager
{
    const float BytesPerMegabyte = 1 << 20;

    /// <summary>Progress is reported again only once it has grown by this factor.</summary>
    const float ReportGrowth = 1.05f;

    static readonly Dictionary<string, object> dictionaryAsyncOp = [];
    static readonly Dictionary<string, object> dictionaryAsyncAudioClip = [];
    static Func<IEnumerator<Wait>>? lastPreload;

    public delegate void ProgressHandler(float fraction, float totalMegabytes, float loadedMegabytes);

    /// <summary>The asset, at once if it was loaded before; none if it cannot be loaded.</summary>
    public static Task<T?> LoadAssetAsync<T>(AssetReference<T> assetReference)
        where T : class => Load(assetReference, dictionaryAsyncOp);

    /// <summary>Clips are kept apart, and never released.</summary>
    public static Task<AudioClip?> LoadAssetAsyncAudioClip(AssetReference<AudioClip> assetReference) =>
        Load(assetReference, dictionaryAsyncAudioClip);

    public static void UnloadAsset<T>(AssetReference<T> assetReference)
        where T : class
    {
        if (assetReference.IsValid && dictionaryAsyncOp.Remove(assetReference.Key))
            assetReference.Release();
    }

    /// <summary>Lets go of every asset loaded here, and of all else that nothing uses, and collects.</summary>
    public static void UnloadAllAsset()
    {
        foreach (string key in dictionaryAsyncOp.Keys)
            AssetLibrary.Release(key);
        dictionaryAsyncOp.Clear();
        AssetLibrary.ReleaseUnused();
    }

    /// <param name="callback">Gets the finished preload and its error, if it failed.</param>
    public static IEnumerator<Wait> PreloadAsset(string[] assetLabelReference, ProgressHandler processDownLoad, Action<AssetPreload, string?> callback)
    {
        lastPreload = () => PreloadAsset(assetLabelReference, processDownLoad, callback);
        var preload = AssetLibrary.Preload(assetLabelReference);
        float total = ConvertBytesToMegabytes(preload.TotalBytes);
        float reported = 0;
        while (!preload.IsDone)
        {
            if (reported * ReportGrowth < preload.Fraction)
            {
                reported = preload.Fraction;
                processDownLoad(reported, total, ConvertBytesToMegabytes(preload.LoadedBytes));
            }
            yield return Wait.NextFrame;
        }
        callback(preload, GetDownloadError(preload));
    }

    /// <summary>The latest preload over again, with the same labels and callbacks.</summary>
    public static IEnumerator<Wait>? RepeatLastPreload() => lastPreload?.Invoke();

    /// <summary>Calls back with true when nothing behind the labels is left to load.</summary>
    public static void CheckAsset(string[] assetLabelReference, Action<bool> callback) =>
        callback(AssetLibrary.PendingBytes(assetLabelReference) <= 0);

    /// <summary>To one decimal, halves to even.</summary>
    public static float ConvertBytesToMegabytes(long bytes) => MathF.Round(bytes / BytesPerMegabyte * 10) / 10;

    public static string? GetDownloadError(AssetPreload fromHandle) => fromHandle.Error;

    static async Task<T?> Load<T>(AssetReference<T> assetReference, Dictionary<string, object> cache)
        where T : class
    {
        if (!assetReference.IsValid)
            return null;
        if (cache.TryGetValue(assetReference.Key, out var cached))
            return (T)cached;
        try
        {
            var asset = await assetReference.LoadAsync();
            cache[assetReference.Key] = asset;
            return asset;
        }
        catch (Exception error)
        {
            Log.Exception(error, assetReference.Key);
            return null;
        }
    }
}

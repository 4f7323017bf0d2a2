namespace Vexlor.Engine;

/// <summary>Assets by key and label: each is made when first asked for, and kept until released.</summary>
public static class AssetLibrary
{
    static readonly Dictionary<string, Entry> entries = [];

    public static IEnumerable<string> Keys => entries.Keys;

    /// <param name="load">Runs off the main thread, so it must leave live objects alone.</param>
    public static AssetReference<T> Register<T>(string key, Func<T> load, params string[] labels)
        where T : class => Register(key, load, bytes: 1, labels);

    /// <param name="bytes">The size of its source, which is its weight in a progress bar.</param>
    public static AssetReference<T> Register<T>(string key, Func<T> load, long bytes, params string[] labels)
        where T : class
    {
        lock (entries)
            entries[key] = new(load, bytes, labels);
        return new(key);
    }

    public static bool Contains(string key)
    {
        lock (entries)
            return entries.ContainsKey(key);
    }

    /// <summary>Loads on the calling thread, which may be any.</summary>
    public static T Load<T>(string key)
        where T : class => (T)Find(key).Load();

    /// <summary>Always ends on a later frame, even for an asset that is loaded already.</summary>
    public static Task<T> LoadAsync<T>(string key)
        where T : class => Background.Run(() => Load<T>(key));

    public static void Release(string key) => Find(key).Release();

    /// <summary>The bytes that <see cref="Preload"/> would still have to load.</summary>
    public static long PendingBytes(params IReadOnlyCollection<string> labels) =>
        Pending(labels).Sum(entry => entry.Bytes);

    public static AssetPreload Preload(params IReadOnlyCollection<string> labels)
    {
        var preload = new AssetPreload();
        foreach (var entry in Pending(labels))
            preload.Include(Background.Run(entry.Load), entry.Bytes).Forget();
        return preload;
    }

    internal static void Reset()
    {
        lock (entries)
            entries.Clear();
    }

    static List<Entry> Pending(IReadOnlyCollection<string> labels)
    {
        lock (entries)
            return [.. entries.Values.Where(entry => !entry.IsLoaded && entry.Labels.Any(labels.Contains))];
    }

    static Entry Find(string key)
    {
        lock (entries)
            return entries.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"No asset has the key \"{key}\".");
    }

    sealed record Entry(Func<object> Make, long Bytes, string[] Labels)
    {
        readonly Lock making = new();
        object? asset;

        public bool IsLoaded => asset is not null;

        public object Load()
        {
            lock (making)
                return asset ??= Make();
        }

        public void Release() => asset = null;
    }
}

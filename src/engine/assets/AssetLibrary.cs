using System.Runtime;

namespace Vexlor.Engine;

/// <summary>
/// Assets by key and label: each is made when first asked for, and kept until released. Also the
/// one place that lets go of all that the engine keeps for reuse, once nothing uses it.
/// </summary>
public static class AssetLibrary
{
    static readonly Dictionary<string, Entry> entries = [];
    static readonly ReleasableCache<string, object> assets = new();
    static readonly Lock registering = new();
    static volatile Action? waitingRegistration;
    static bool isCollectionDue;

    /// <summary>
    /// Counts the collections that <see cref="ReleaseUnused"/> has run. A host that keeps copies of
    /// meshes and textures frees those of the ones that are gone when it sees the count change.
    /// </summary>
    public static int Collections { get; private set; }

    /// <summary>
    /// After <see cref="ReleaseUnused"/> has let go, still behind the cover: for readying again what
    /// must show without a pause.
    /// </summary>
    public static event Action? Released;

    /// <summary>
    /// Holds registration back until the first asset is asked for, or until <see cref="RegisterWaiting"/>,
    /// so that a first frame that needs no asset does not wait for it.
    /// </summary>
    public static void RegisterLater(Action register) => waitingRegistration = register;

    /// <summary>Runs the registration that <see cref="RegisterLater"/> held back, if it has not run. The first call must come from the main thread.</summary>
    public static void RegisterWaiting()
    {
        if (waitingRegistration is null)
            return;
        lock (registering)
        {
            if (waitingRegistration is not { } register)
                return;
            // Cleared first, so that what the registration itself asks for goes straight on.
            waitingRegistration = null;
            register();
        }
    }

    /// <param name="load">Runs off the main thread, so it must leave live objects alone.</param>
    public static AssetReference<T> Register<T>(string key, Func<T> load, params string[] labels)
        where T : class => Register(key, load, bytes: 1, labels);

    /// <param name="bytes">The size of its source, which is its weight in a progress bar.</param>
    public static AssetReference<T> Register<T>(string key, Func<T> load, long bytes, params string[] labels)
        where T : class
    {
        lock (entries)
            entries[key] = new(load, bytes, labels);
        assets.Remove(key);
        return new(key);
    }

    public static bool Contains(string key)
    {
        RegisterWaiting();
        lock (entries)
            return entries.ContainsKey(key);
    }

    /// <summary>Loads on the calling thread, which may be any.</summary>
    public static T Load<T>(string key)
        where T : class => (T)assets.GetOrAdd(key, static key => Find(key).Make());

    /// <summary>Always ends on a later frame, even for an asset that is loaded already.</summary>
    public static Task<T> LoadAsync<T>(string key)
        where T : class => Background.Run(() => Load<T>(key));

    /// <summary>
    /// The library keeps it no longer. Whoever still holds it keeps it, and is handed the same one
    /// if it is loaded again; once nobody does, it goes with the next collection.
    /// </summary>
    public static void Release(string key)
    {
        Find(key);
        assets.Release(key);
    }

    /// <summary>
    /// Lets go of every mesh, portrait and pooled object that nothing in a scene shows or uses any
    /// more, and of the assets released, then collects the memory in full at the end of the frame,
    /// once what was destroyed in it is gone. Whatever is still in use keeps what it has; anything
    /// let go is made again when next asked for. It takes a moment, so call it while the screen is
    /// covered. Main thread only.
    /// </summary>
    /// <param name="spared">Templates whose pooled instances are about to be wanted again, and stay.</param>
    public static void ReleaseUnused(params IReadOnlyCollection<ITemplate<Component>> spared)
    {
        Pool.Empty(spared);
        ModelLibrary.Release();
        Portraits.Release();
        Sprite.ForgetUndrawnTextures();
        Atlas.Release();
        isCollectionDue = true;
        Released?.Invoke();
    }

    /// <summary>Runs the collection that <see cref="ReleaseUnused"/> asked for, after the frame's destruction.</summary>
    internal static void CollectIfDue()
    {
        if (!isCollectionDue)
            return;
        isCollectionDue = false;

        // The large objects, mostly vertices and pixels, are compacted too, and the memory freed
        // is handed back to the system rather than kept for the next allocations.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Collections++;
    }

    /// <summary>The bytes that <see cref="Preload"/> would still have to load.</summary>
    public static long PendingBytes(params IReadOnlyCollection<string> labels) =>
        Pending(labels).Sum(entry => entry.Value.Bytes);

    public static AssetPreload Preload(params IReadOnlyCollection<string> labels)
    {
        var preload = new AssetPreload();
        foreach (var entry in Pending(labels))
            preload.Include(Background.Run(() => Load<object>(entry.Key)), entry.Value.Bytes).Forget();
        return preload;
    }

    internal static void Reset()
    {
        lock (entries)
            entries.Clear();
        assets.Clear();
        waitingRegistration = null;
        isCollectionDue = false;
        Released = null;
    }

    static List<KeyValuePair<string, Entry>> Pending(IReadOnlyCollection<string> labels)
    {
        RegisterWaiting();
        lock (entries)
            return
            [
                .. entries.Where(entry =>
                    !assets.Holds(entry.Key) && entry.Value.Labels.Any(labels.Contains)
                ),
            ];
    }

    static Entry Find(string key)
    {
        RegisterWaiting();
        lock (entries)
            return entries.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"No asset has the key \"{key}\".");
    }

    sealed record Entry(Func<object> Make, long Bytes, string[] Labels);
}

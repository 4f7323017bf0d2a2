using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vexlor.Engine;

/// <summary>
/// Things that are costly to make, each made once when first asked for and kept until released.
/// A released one lives on only while something else holds it, and is handed out again if it
/// does; once nothing does, it is made anew. Safe to use from any thread.
/// </summary>
public sealed class ReleasableCache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    readonly ConcurrentDictionary<TKey, Lazy<TValue>> kept = [];
    readonly ConcurrentDictionary<TKey, WeakReference<TValue>> released = [];

    /// <summary>Makes it on the calling thread if need be, once however many threads ask.</summary>
    /// <remarks>When making it throws, the next ask tries again.</remarks>
    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make)
    {
        var lazy = kept.GetOrAdd(
            key,
            static (key, state) => state.Cache.Revive(key, state.Make),
            (Cache: this, Make: make)
        );
        try
        {
            return lazy.Value;
        }
        catch
        {
            kept.TryRemove(new(key, lazy));
            throw;
        }
    }

    /// <summary>Only one that is made already: none while it is still being made.</summary>
    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (kept.TryGetValue(key, out var lazy))
        {
            value = lazy.IsValueCreated ? lazy.Value : null;
            return value is not null;
        }
        if (released.TryRemove(key, out var weak) && weak.TryGetTarget(out var alive))
        {
            var revived = kept.GetOrAdd(key, new Lazy<TValue>(alive));
            value = revived.IsValueCreated ? revived.Value : alive;
            return true;
        }
        value = null;
        return false;
    }

    /// <summary>Whether it is kept, or being made, so that asking for it costs nothing more.</summary>
    public bool Holds(TKey key) => kept.ContainsKey(key);

    /// <summary>Lets go of all that is made. What is still being made stays, for whoever waits on it.</summary>
    public void Release()
    {
        foreach (var (key, weak) in released)
        {
            if (!weak.TryGetTarget(out _))
                released.TryRemove(key, out _);
        }
        foreach (var key in kept.Keys)
            Release(key);
    }

    /// <summary>Lets go of one, if it is made.</summary>
    public void Release(TKey key)
    {
        if (kept.TryGetValue(key, out var lazy) && lazy.IsValueCreated && kept.TryRemove(new(key, lazy)))
            released[key] = new(lazy.Value);
    }

    /// <summary>Forgets one altogether, as if it had never been made.</summary>
    public void Remove(TKey key)
    {
        kept.TryRemove(key, out _);
        released.TryRemove(key, out _);
    }

    public void Clear()
    {
        kept.Clear();
        released.Clear();
    }

    Lazy<TValue> Revive(TKey key, Func<TKey, TValue> make) =>
        released.TryRemove(key, out var weak) && weak.TryGetTarget(out var alive)
            ? new(alive)
            : new(() => make(key));
}

using System.Runtime.CompilerServices;

namespace Vexlor.Desktop;

/// <summary>
/// The graphics card's copies of things in main memory. A copy that goes unused for a while is freed,
/// and made again if it is wanted after all, so game code never has to release one. A copy does not
/// keep its source alive: once the source has been collected, the next sweep frees the copy.
/// </summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    readonly List<Entry> entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out var entry))
            {
                entry = new(new(source), copy(source));
                bySource.Add(source, entry);
                entries.Add(entry);
            }
            entry.Used = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees what has not been used since the last sweep, and the copies whose sources are gone.</summary>
    /// <returns>Whether anything was freed.</returns>
    public bool Sweep() =>
        entries.RemoveAll(entry =>
        {
            bool isOrphan = !entry.Source.TryGetTarget(out var source);
            if (!isOrphan && entry.Used)
            {
                entry.Used = false;
                return false;
            }
            if (source is not null)
                bySource.Remove(source);
            entry.Copy.Dispose();
            return true;
        }) > 0;

    /// <summary>Counts every copy as unused from now on, so that the next sweep frees those not used meanwhile.</summary>
    public void ForgetUse()
    {
        foreach (var entry in entries)
            entry.Used = false;
    }

    /// <summary>Frees only the copies whose sources are gone.</summary>
    public bool SweepOrphans() =>
        entries.RemoveAll(entry =>
        {
            if (entry.Source.TryGetTarget(out _))
                return false;
            entry.Copy.Dispose();
            return true;
        }) > 0;

    public void Dispose()
    {
        foreach (var entry in entries)
            entry.Copy.Dispose();
        entries.Clear();
        bySource.Clear();
    }

    sealed class Entry(WeakReference<TSource> source, TCopy copy)
    {
        public readonly WeakReference<TSource> Source = source;
        public readonly TCopy Copy = copy;
        public bool Used;
    }
}

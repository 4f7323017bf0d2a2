namespace Vexlor.Desktop;

/// <summary>
/// The graphics card's copies of things in main memory. A copy that goes unused for a while is freed,
/// and made again if it is wanted after all, so game code never has to release one.
/// </summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, (TCopy Copy, bool Used)> entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entry.Copy = copy(source);
            if (!entry.Used)
                entries[source] = (entry.Copy, true);
            return entry.Copy;
        }
    }

    /// <summary>Frees what has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
            if (entry.Used)
                entries[source] = (entry.Copy, false);
            else
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }
}

namespace Vexlor.Engine;

/// <summary>The progress of loading every asset that carries one of some labels.</summary>
public sealed class AssetPreload : IWaitable
{
    int pending;

    public long TotalBytes { get; private set; }

    public long LoadedBytes { get; private set; }

    public float Fraction => IsDone ? 1 : (float)LoadedBytes / Math.Max(1, TotalBytes);

    public bool IsDone => pending == 0;

    /// <summary>What went wrong with the first asset that failed, if one did.</summary>
    public string? Error { get; private set; }

    internal async Task Include(Task load, long bytes)
    {
        pending++;
        TotalBytes += bytes;
        try
        {
            await load;
            LoadedBytes += bytes;
        }
        catch (Exception error)
        {
            Error ??= error.Message;
        }
        pending--;
    }
}

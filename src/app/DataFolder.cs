/*
 * Creates the data folder, holds an exclusively opened lock file in it for as long as the object
 * lives, and opens the log beneath it.
 */
namespace Vexlor.App;

/// <summary>The player's folder, proved writable and held against a second copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;
    readonly LogFile log;

    public DataFolder(string path)
    {
        path = Path.GetFullPath(path);
        LogFolder = Path.Combine(path, "logs");
        string claimPath = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(LogFolder);
            // While this handle is open, a second open fails with an IOException. A file left by
            // an earlier run does no harm, since FileMode.Create overwrites it.
            claim = new(claimPath, FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (File.Exists(claimPath))
        {
            throw new LaunchException(
                $"Vexlor cannot take the data folder {path}: another copy of the game is probably using it.",
                error
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"Vexlor cannot write to its data folder, {path}; choose another with --data-dir.",
                error
            );
        }

        Application.DataFolder = path;
        log = new(Path.Combine(LogFolder, "vexlor.log"));
    }

    public string LogFolder { get; }

    public void Dispose()
    {
        // The log closes first, so the folder is not released while its log is still open.
        log.Dispose();
        claim.Dispose();
    }
}

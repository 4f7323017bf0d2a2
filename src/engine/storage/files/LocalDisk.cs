namespace Vexlor.Engine.Storage;

/// <summary>The real file system.</summary>
public sealed class LocalDisk : IFileSystem
{
    LocalDisk() { }

    /// <summary>A tool may put a disk of its own around it, to watch what is written.</summary>
    public static IFileSystem Instance { get; set; } = new LocalDisk();

    /// <summary>Whether an exception is the disk refusing, as opposed to a fault in what was read.</summary>
    public static bool IsRefusal(Exception error) =>
        error is IOException or UnauthorizedAccessException;

    public bool Exists(string path)
    {
        // Path.Exists also answers false when it may not look, and "no save" would start a new game.
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (IOException error)
            when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public bool IsEmptyFolder(string path) =>
        Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any();

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path))
            File.Delete(path);
    }
}

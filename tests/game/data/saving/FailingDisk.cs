namespace Vexlor.Game.Tests;

/// <summary>
/// The real disk until its Nth operation, which fails half done. After a crash nothing more works;
/// after a passing fault everything does.
/// </summary>
sealed class FailingDisk(int failingOperation, bool isCrash) : IFileSystem
{
    static readonly IFileSystem Real = LocalDisk.Instance;

    int operations;

    public bool HasFailed => operations > failingOperation;

    public bool Exists(string path) => Step().Exists(path);

    public bool IsEmptyFolder(string path) => Step().IsEmptyFolder(path);

    public byte[] Read(string path) => Step().Read(path);

    public void Move(string from, string to) => Step().Move(from, to);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (operations == failingOperation)
            Real.Write(path, bytes[..(bytes.Length / 2)]);
        Step().Write(path, bytes);
    }

    public void Delete(string path)
    {
        if (operations == failingOperation && Directory.Exists(path))
            Real.Delete(Path.Combine(path, SaveFileNames.WORLD_DATA_RUNTIME_FILE_NAME));
        Step().Delete(path);
    }

    IFileSystem Step()
    {
        var number = operations++;
        var fails = isCrash ? number >= failingOperation : number == failingOperation;
        return fails ? throw new IOException($"Operation {number} failed.") : Real;
    }
}

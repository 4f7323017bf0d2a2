using System.Diagnostics;
using System.Security.Cryptography;

namespace Vexlor.Play;

/// <summary>
/// The real disk, with a journal of what the game saves to it, and a way to kill the process in
/// the middle of a save. A line of the journal is a word, then a file's name and its hash.
/// </summary>
sealed class WitnessDisk(IFileSystem disk, string journal) : IFileSystem
{
    public const string Wrote = "wrote";
    public const string Saved = "saved";
    public const string Killed = "killed";

    /// <summary>The process dies on this many more changes to the save's folders.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    static string SaveFolder => DataRuntimeManager.DataPersistentDirectoryPath;

    /// <summary>With no warning to the game: on Linux and macOS this is SIGKILL.</summary>
    public void Kill()
    {
        lock (journal)
        {
            Note(Killed);
            Process.GetCurrentProcess().Kill();
            System.Threading.Thread.Sleep(System.Threading.Timeout.Infinite);
        }
    }

    public bool Exists(string path) => disk.Exists(path);

    public bool IsEmptyFolder(string path) => disk.IsEmptyFolder(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (path.StartsWith(SaveFolder))
        {
            Note($"{Wrote} {Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(bytes))}");

            // So that a kill can leave half a file.
            disk.Write(path, bytes[..(bytes.Length / 2)]);
            CountChange(path);
        }
        disk.Write(path, bytes);
    }

    public void Move(string from, string to)
    {
        CountChange(from);
        lock (journal)
        {
            disk.Move(from, to);
            if (to == SaveFolder)
                Note(Saved);
        }
        CountChange(to);
    }

    public void Delete(string path)
    {
        CountChange(path);
        disk.Delete(path);
    }

    void CountChange(string path)
    {
        if (path.StartsWith(SaveFolder) && --ChangesLeft <= 0)
            Kill();
    }

    void Note(string line)
    {
        lock (journal)
            File.AppendAllLines(journal, [line]);
    }
}

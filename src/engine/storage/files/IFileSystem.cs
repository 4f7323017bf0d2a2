namespace Vexlor.Engine.Storage;

/// <summary>The few things that storage asks of a disk, so that a test can make any one of them fail.</summary>
public interface IFileSystem
{
    /// <summary>Whether a file or a folder is there.</summary>
    bool Exists(string path);

    bool IsEmptyFolder(string path);

    byte[] Read(string path);

    /// <summary>Creates the file and its folders, for its owner alone, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file or a folder in one step. A file replaces the one in its way.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, or a folder with all it holds, if it is there.</summary>
    void Delete(string path);
}

namespace Vexlor.Engine.Storage;

/// <summary>
/// A file, or a folder of files that belong together, that a crash cannot tear. New content is written
/// under a temporary name, flushed and renamed into place; the copy before it is kept and read when the
/// newest will not load; a copy that will not load is set aside, never overwritten.
/// </summary>
public sealed class SafePath(string path, IFileSystem? fileSystem = null)
{
    readonly IFileSystem disk = fileSystem ?? LocalDisk.Instance;
    readonly string staged = path + ".new";
    readonly string previous = path + ".previous";
    readonly string discarded = path + ".discarded";

    public void WriteFile(byte[] bytes) => Replace(() => disk.Write(staged, bytes));

    /// <summary>Replaces the folder as one: whenever this is interrupted, a load finds all old files or all new.</summary>
    public void WriteFolder(IEnumerable<(string Name, byte[] Bytes)> files) =>
        Replace(() =>
        {
            foreach (var (name, bytes) in files)
                disk.Write(Path.Combine(staged, name), bytes);
        });

    /// <param name="parse">Throws when the bytes are not what they should be.</param>
    public Loaded<T> LoadFile<T>(Func<byte[], T> parse)
        where T : class => Load(copy => parse(disk.Read(copy)));

    /// <param name="parse">Is given a way to read each file by name (null when it is absent); throws on damage.</param>
    public Loaded<T> LoadFolder<T>(Func<Func<string, byte[]?>, T> parse)
        where T : class => Load(copy => parse(name => ReadIfThere(Path.Combine(copy, name))));

    /// <summary>Moves every copy out of the way, to start afresh without destroying what might be rescued.</summary>
    public void SetAside()
    {
        SetAside(previous);
        SetAside(path);
    }

    public void Delete()
    {
        // The older copy goes first, or an interruption would bring stale content back.
        Discard(previous);
        Discard(path);
        disk.Delete(staged);
    }

    void Replace(Action stage)
    {
        disk.Delete(staged);
        stage();
        if (Holds(path))
        {
            Discard(previous);
            disk.Move(path, previous);
        }
        else
        {
            disk.Delete(path);
        }
        disk.Move(staged, path);
    }

    Loaded<T> Load<T>(Func<string, T> read)
        where T : class
    {
        Exception? damage = null;
        try
        {
            foreach (var copy in (string[])[path, previous])
            {
                if (!Holds(copy))
                    continue;

                T value;
                try
                {
                    value = read(copy);
                }
                catch (Exception error) when (!LocalDisk.IsRefusal(error))
                {
                    damage ??= error;
                    continue;
                }

                if (damage == null)
                    return new(LoadOutcome.Loaded, value);
                SetAside(path);
                return new(LoadOutcome.Recovered, value, damage);
            }
        }
        catch (Exception error) when (LocalDisk.IsRefusal(error))
        {
            return new(LoadOutcome.Unreadable, Error: error);
        }
        return new(damage == null ? LoadOutcome.Missing : LoadOutcome.Damaged, Error: damage);
    }

    bool Holds(string copy) => disk.Exists(copy) && !disk.IsEmptyFolder(copy);

    byte[]? ReadIfThere(string file) => disk.Exists(file) ? disk.Read(file) : null;

    /// <summary>Renames before deleting, so that a half-deleted folder never passes for a copy.</summary>
    void Discard(string copy)
    {
        disk.Delete(discarded);
        if (!disk.Exists(copy))
            return;
        disk.Move(copy, discarded);
        disk.Delete(discarded);
    }

    void SetAside(string copy)
    {
        if (!disk.Exists(copy))
            return;

        var number = 1;
        while (disk.Exists($"{path}.damaged-{number}"))
            number++;
        disk.Move(copy, $"{path}.damaged-{number}");
    }
}

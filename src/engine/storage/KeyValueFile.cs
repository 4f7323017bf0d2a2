using System.Text.Json;

namespace Vexlor.Engine.Storage;

/// <summary>Named texts in one safe file: what the preferences and the secure store have in common.</summary>
sealed class KeyValueFile
{
    readonly string path;
    readonly SafePath file;
    readonly Func<byte[], byte[]> seal;

    /// <summary>The disk would not show what it holds, so nothing may be written over it.</summary>
    readonly bool isUnread;

    public KeyValueFile(
        string path,
        Func<byte[], byte[]>? seal = null,
        Func<byte[], byte[]>? unseal = null
    )
    {
        this.path = path;
        this.seal = seal ?? (bytes => bytes);
        file = new SafePath(path);

        var loaded = file.LoadFile(bytes =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(unseal?.Invoke(bytes) ?? bytes)
            ?? throw new InvalidDataException("The file holds no table.")
        );
        if (loaded.Error != null)
            Log.Warning($"{path}: {loaded.Outcome}. {loaded.Error.Message}");

        Values = loaded.Value ?? [];
        isUnread =
            loaded.Outcome == LoadOutcome.Unreadable
            || (loaded.Outcome == LoadOutcome.Damaged && !Try(file.SetAside));
    }

    public Dictionary<string, string> Values { get; }

    public bool Save() =>
        !isUnread && Try(() => file.WriteFile(seal(JsonSerializer.SerializeToUtf8Bytes(Values))));

    bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (LocalDisk.IsRefusal(error))
        {
            Log.Error($"{path} could not be written. {error.Message}");
            return false;
        }
    }
}

namespace Vexlor.Game.Server;

/// <summary>Random ids that are made on first use and then kept in the secure store.</summary>
static class Installation
{
    /// <summary>A desktop has no id that is both stable and private, so each data folder is a device.</summary>
    public static string DeviceId => Id("DeviceId");

    public static string Id(string key)
    {
        if (SecureStore.Get(key) is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString();
        SecureStore.Set(key, id);
        return id;
    }
}

using System.Runtime.InteropServices;

namespace Vexlor.Engine.Devices;

/// <summary>The machine that the game runs on. Without a window, nothing here reaches the system.</summary>
public static class Device
{
    /// <summary>A desktop has nothing to shake, so only a test can feel this.</summary>
    public static event Action? Vibrated;

    public static event Action<string>? UrlOpened;

    public static IDevicePlatform Platform { get; set; } = new NoPlatform();

    /// <summary>The kind of machine. Its own name is often its owner's, so that is never read.</summary>
    public static string Name => $"{RuntimeInformation.RuntimeIdentifier} desktop";

    public static int MemoryMegabytes { get; set; } =
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>One short pop.</summary>
    public static void Vibrate() => Vibrated?.Invoke();

    public static void OpenUrl(string url)
    {
        UrlOpened?.Invoke(url);
        if (!Platform.OpenUrl(url))
            Log.Warning($"Nothing on this system opens {url}.");
    }

    internal static void Reset() => Platform = new NoPlatform();

    sealed class NoPlatform : IDevicePlatform
    {
        public string Clipboard { get; set; } = "";

        public bool OpenUrl(string url) => true;
    }
}

namespace Vexlor.Engine.Devices;

/// <summary>What a host can ask of the system around the game.</summary>
public interface IDevicePlatform
{
    string Clipboard { get; set; }

    /// <summary>Gives whether the system had anything to open it with.</summary>
    bool OpenUrl(string url);
}

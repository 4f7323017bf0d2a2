using System.Text.Json.Serialization;

namespace Vexlor.App;

/// <summary>What differs between one launch of the game and another.</summary>
public sealed record LaunchOptions
{
    /// <summary>Each system's own place for an application's data.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vexlor"
        );

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>A shared server's base address. With none, the game starts a server of its own.</summary>
    public string? Server { get; init; }

    /// <summary>What the server expects of its clients.</summary>
    public string ClientSignature { get; init; } = ServerSettings.DefaultSignature;

    /// <summary>Has the game's own server open the debug console.</summary>
    public bool Debug { get; init; }

    /// <summary>The window's size for this start alone; with none, the size the player last left it at.</summary>
    [JsonIgnore]
    public Vector2Int? WindowSize { get; init; }
}

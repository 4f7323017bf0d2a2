namespace Vexlor.Server;

/// <summary>
/// The server's settings. Run alone, it reads each from the command line (<c>--Debug true</c>),
/// the environment (<c>VEXLOR_Debug</c>) or appsettings.json.
/// </summary>
public sealed class ServerOptions
{
    /// <summary>Holds the database and the key that signs receipts.</summary>
    public string DataFolder { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VexlorServer"
        );

    /// <summary>The loopback port of an embedded server; 0 takes a free one.</summary>
    public int Port { get; set; }

    /// <summary>Tells our client from stray traffic. It is no secret and opens no account.</summary>
    public string ClientSignature { get; set; } = "vexlor01";

    /// <summary>Opens the cheat console for every player.</summary>
    public bool Debug { get; set; }

    /// <summary>Shows the game-speed button to every player.</summary>
    public bool GameSpeed { get; set; } = true;

    /// <summary>Stands in for a lookup by network address: every player is told that they are here.</summary>
    public string Country { get; set; } = "US";

    /// <summary>Days and weeks turn at midnight in this clock's local zone.</summary>
    public TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>Hears of faults inside the server, on any thread.</summary>
    public Action<Exception>? OnFault { get; set; }
}

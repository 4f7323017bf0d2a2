namespace Vexlor.Play;

/// <summary>How one run of the game is set up.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>With none, a temporary folder serves and is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs on the desktop host, which is what can take screenshots.</summary>
    public bool Window { get; init; }

    public int Width { get; init; } = Screen.DefaultWidth;

    public int Height { get; init; } = Screen.DefaultHeight;

    /// <summary>Where screenshots go. With none, <see cref="Driver.Shot"/> takes nothing.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>The device's date as the run starts: a Tuesday morning, unless a test says otherwise.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 6, 16, 10, 0, 0, TimeSpan.Zero);

    /// <summary>A shared server's address, in place of the embedded one.</summary>
    public string? Server { get; init; }

    /// <summary>Has the embedded server open the debug console.</summary>
    public bool Debug { get; init; } = true;

    /// <summary>False gives an empty stage with the content registered, for showing things by themselves.</summary>
    public bool StartsGame { get; init; } = true;

    /// <summary>The real time that one frame may take before the run fails, since no frame should come near it.</summary>
    public float FrameLimitSeconds { get; init; } = 120;

    /// <summary>Copies the game's log to the terminal.</summary>
    public bool Verbose { get; init; }
}

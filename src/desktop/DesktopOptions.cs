namespace Vexlor.Desktop;

public sealed record DesktopOptions
{
    public string Title { get; init; } = "";

    /// <summary>The window's size; by default the usual one, or less on a small display.</summary>
    public Vector2Int? Size { get; init; }

    /// <summary>
    /// Runs as the headless host does, so that a script has the same result: frames of exactly 1/60 s,
    /// no real input, no sound, and nothing drawn until it is asked for.
    /// </summary>
    public bool Scripted { get; init; }

    /// <summary>Draws the same pixels without a display.</summary>
    public bool Offscreen { get; init; }

    public int? Seed { get; init; }
}

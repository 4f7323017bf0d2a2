namespace Vexlor.Engine;

/// <summary>The app as its device sees it: where it keeps things, and how it is paused and ended.</summary>
public static class Application
{
    /// <summary>How long a quit waits for requests and writes that are still under way.</summary>
    const float QuitPatienceSeconds = 3;

    static double? quitAskedAt;

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    /// <summary>After the last frame, while every object is still alive.</summary>
    public static event Action? Quitting;

    public static event Action? LowMemory;

    public static string Identifier { get; set; } = "";

    public static string Version { get; set; } = "1.0.0";

    /// <summary>The player's own folder: saves, preferences and logs.</summary>
    public static string DataFolder { get; set; } =
        Path.Combine(Path.GetTempPath(), $"vexlor-{Environment.ProcessId}");

    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPlaying { get; internal set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Whether a quit was asked for and has had its time, so the host should stop.</summary>
    public static bool HasQuit =>
        Time.ExactRealSeconds > quitAskedAt
        && (!Background.IsBusy || Time.ExactRealSeconds - quitAskedAt > QuitPatienceSeconds);

    /// <summary>Loses focus, which is the game's cue to save, and ends once that work is done.</summary>
    public static void Quit()
    {
        if (quitAskedAt is not null)
            return;
        quitAskedAt = Time.ExactRealSeconds;

        // An app that lost the focus long ago may have played on since; it is told again, so that it saves.
        IsFocused = false;
        Guard.Raise(FocusChanged, false);
    }

    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Guard.Raise(FocusChanged, focused);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Guard.Raise(PauseChanged, paused);
    }

    public static void NotifyLowMemory() => Guard.Raise(LowMemory);

    internal static void NotifyQuitting() => Guard.Raise(Quitting);

    internal static void Reset()
    {
        FocusChanged = PauseChanged = null;
        Quitting = LowMemory = null;
        quitAskedAt = null;
        IsFocused = true;
        IsPaused = false;
    }
}

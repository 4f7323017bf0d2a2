namespace Vexlor.Engine;

/// <summary>The engine's log. Safe from any thread; it goes wherever somebody listens.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>Switches plain information off; warnings and errors are always written.</summary>
    public static bool InfoEnabled { get; set; } = true;

    public static void Info(string message)
    {
        if (InfoEnabled)
            Written?.Invoke(new(LogLevel.Info, message));
    }

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>For a fault in the game itself: under test, it fails the run.</summary>
    public static void Exception(Exception error, object? context = null) =>
        Written?.Invoke(new(LogLevel.Error, $"Exception in {context ?? "the game"}", error));
}

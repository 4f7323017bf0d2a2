/*
 * Listens to Log.Written from construction until Dispose, passing each entry to a Serilog file
 * logger.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vexlor.Engine;

/// <summary>Copies the log into a few size-capped files for as long as it is open.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes; past that a new file is begun.
    /// </summary>
    const int MaxBytes = 2 << 20;
    const int FilesKept = 3;

    readonly Logger logger;

    public LogFile(string path)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(
                path,
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribes first, so that later entries are not sent to a disposed logger.
        Log.Written -= Write;
        logger.Dispose();
    }

    void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // Passed as a value, the message may hold braces without being parsed as a template; "l"
        // omits quotes.
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }
}

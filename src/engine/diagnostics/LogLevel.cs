/*
 * Grades log entries; LogFile maps them to Serilog's own levels.
 */
namespace Vexlor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

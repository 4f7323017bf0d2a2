/*
 * Hands one logged line to listeners; Exception is null for plain messages.
 */
namespace Vexlor.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

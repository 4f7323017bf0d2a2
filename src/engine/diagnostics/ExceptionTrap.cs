/*
 * Queues each logged entry that carries an exception, from construction until Dispose
 * unsubscribes; Take and ThrowIfAny both empty the queue.
 */
using System.Collections.Concurrent;

namespace Vexlor.Engine;

/// <summary>Collects the exceptions that the game logs and survives, for a run that must have none.</summary>
public sealed class ExceptionTrap : IDisposable
{
    readonly ConcurrentQueue<LogEntry> caught = [];

    public ExceptionTrap() => Log.Written += Catch;

    public IReadOnlyList<Exception> Take()
    {
        List<Exception> taken = [];
        while (caught.TryDequeue(out var entry))
            taken.Add(entry.Exception!);
        return taken;
    }

    public void ThrowIfAny()
    {
        if (!caught.TryDequeue(out var first))
            return;
        // The rest are dropped here, so one throw reports the first exception and a later call
        // sees only newer ones.
        caught.Clear();
        throw new InvalidOperationException(first.Message, first.Exception);
    }

    public void Dispose() => Log.Written -= Catch;

    void Catch(LogEntry entry)
    {
        if (entry.Exception is not null)
            caught.Enqueue(entry);
    }
}

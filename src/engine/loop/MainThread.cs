using System.Collections.Concurrent;

namespace Vexlor.Engine;

/// <summary>Work for the start of the next frame. Every <c>await</c> in game code resumes here.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = [];
    static readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    static long delaysAsked;

    internal static SynchronizationContext Context { get; } = new QueueContext();

    /// <summary>Safe to call from any thread.</summary>
    public static void Post(Action work) => queue.Enqueue(work);

    /// <summary>Ends after that much real time, also at time scale 0. No time ends at once.</summary>
    public static Task Delay(int milliseconds)
    {
        if (milliseconds <= 0)
            return Task.CompletedTask;
        var delay = new TaskCompletionSource();
        delays.Enqueue(delay, (Time.ExactRealSeconds + milliseconds / 1000.0, delaysAsked++));
        return delay.Task;
    }

    public static Task NextFrame() => Delay(1);

    /// <summary>Lets a task run on with nobody waiting for it. If it fails, that is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it wanted it to end.
        }
        catch (Exception error)
        {
            Log.Exception(error, "a task");
        }
    }

    internal static void Update()
    {
        RunPosted();
        while (delays.TryPeek(out _, out var next) && next.Due <= Time.ExactRealSeconds)
            delays.Dequeue().SetResult();
    }

    internal static void RunPosted()
    {
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Guard.Run(work, "queued work");
    }

    internal static void Reset()
    {
        queue.Clear();
        delays.Clear();
    }

    sealed class QueueContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) =>
            queue.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}

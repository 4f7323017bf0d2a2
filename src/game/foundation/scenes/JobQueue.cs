using static Vexlor.Game.Foundation.SingletonSceneManager;

namespace Vexlor.Game.Foundation;

/// <summary>Runs jobs one at a time, in arrival order. One that fails is logged and holds up no other.</summary>
sealed class JobQueue
{
    readonly Queue<ActionAsyncOperation> jobs = [];

    /// <summary>From the first job's arrival, even before its run begins, until the last one's end.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>What the job that runs now waits on, if anything.</summary>
    public CustomAsyncOperation? Running { get; private set; }

    /// <summary>Gives true if the queue was idle, in which case the caller must see that it is run.</summary>
    public bool Add(ActionAsyncOperation job)
    {
        jobs.Enqueue(job);
        bool wasIdle = !IsBusy;
        IsBusy = true;
        return wasIdle;
    }

    public IEnumerator<Wait> Run(Action whenEmpty)
    {
        while (jobs.TryDequeue(out var job))
        {
            CustomAsyncOperation? operation = null;
            Guard.Run(job.onStart);
            Guard.Run(() => operation = job.customAsyncFunc?.Invoke(), "a queued job");
            Running = operation;
            yield return operation is null ? Wait.NextFrame : Wait.For(operation);
            Running = null;
            Guard.Run(job.onComplete);
        }
        IsBusy = false;
        whenEmpty();
    }
}

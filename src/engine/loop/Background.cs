namespace Vexlor.Engine;

/// <summary>Work off the main thread, whose result comes back at the start of a frame.</summary>
public static class Background
{
    static readonly List<(Task Work, Action Deliver)> inFlight = [];

    /// <summary>
    /// Whether a frame waits for all work in flight. Results then arrive on the next frame, in the
    /// order asked, however fast the machine is: that is what lets a seed repeat a run.
    /// </summary>
    public static bool HoldsClock { get; set; }

    public static bool IsBusy => inFlight.Count > 0;

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    /// <summary>Brings a task that runs by itself, such as a request, into step with the frames.</summary>
    public static Task<T> Track<T>(Task<T> work)
    {
        var result = new TaskCompletionSource<T>();
        inFlight.Add((work, () => result.SetFromTask(work)));
        return result.Task;
    }

    internal static void Update()
    {
        for (int index = 0, left = inFlight.Count; left > 0; left--)
        {
            var (work, deliver) = inFlight[index];
            if (HoldsClock)
                WaitFor(work);
            if (!work.IsCompleted)
            {
                index++;
                continue;
            }
            inFlight.RemoveAt(index);
            Guard.Run(deliver, "background work");
        }
    }

    internal static void Reset()
    {
        inFlight.Clear();
        HoldsClock = false;
    }

    static void WaitFor(Task work)
    {
        // The work may itself be awaiting something that resumes on this thread.
        const int PatienceMilliseconds = 20;
        while (Task.WaitAny([work], PatienceMilliseconds) < 0)
            MainThread.RunPosted();
    }
}

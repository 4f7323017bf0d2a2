using System.Diagnostics;
using System.Threading;

namespace Vexlor.Play;

/// <summary>
/// Ends the run when one frame takes longer than any frame should, in real time: a loop that never
/// ends inside a frame would otherwise hold a run, and a set of them, for good. It says where the
/// main thread was, and the process ends with <see cref="ExitCode"/>, so that a set can go on.
/// </summary>
sealed class FrameWatch : IDisposable
{
    public const int ExitCode = 124;

    const int LooksEveryMilliseconds = 1000;

    readonly TimeSpan limit;
    readonly int seed;
    readonly int mainThread = Environment.CurrentManagedThreadId;
    readonly Thread watching;
    readonly CancellationTokenSource ending = new();

    /// <summary>When the frame under way began, or 0 between frames.</summary>
    long frameBegan;

    /// <summary>Call it on the thread that runs the frames.</summary>
    public FrameWatch(TimeSpan limit, int seed)
    {
        (this.limit, this.seed) = (limit, seed);
        watching = new Thread(Watch) { IsBackground = true, Name = "Frame watch" };
        watching.Start();
    }

    public void Begin() => Volatile.Write(ref frameBegan, Stopwatch.GetTimestamp());

    public void End() => Volatile.Write(ref frameBegan, 0);

    public void Dispose()
    {
        ending.Cancel();
        watching.Join();
    }

    void Watch()
    {
        while (!ending.Token.WaitHandle.WaitOne(LooksEveryMilliseconds))
        {
            long began = Volatile.Read(ref frameBegan);
            if (began == 0 || Stopwatch.GetElapsedTime(began) < limit)
                continue;

            Console.Error.WriteLine(
                $"A frame has run for {limit.TotalSeconds:0} s of real time without ending, on seed {seed}."
                    + $"\nThe main thread was in:\n{MainThreadStack.Read(Environment.ProcessId, mainThread)}"
            );
            Console.Error.Flush();
            Environment.Exit(ExitCode);
        }
    }
}

/*
 * Runs an action a set number of times, timing each run, and keeps the ascending times with the
 * mean bytes allocated, so a percentile is just a lookup by position.
 */
using System.Diagnostics;

namespace Vexlor.Play;

/// <summary>The times of some frames, in milliseconds, and what each allocated.</summary>
sealed record Samples(double[] Sorted, long BytesPerFrame)
{
    public double Median => Percentile(50);

    public static Samples Of(int frames, Action frame)
    {
        var times = new double[frames];
        // Read after the array is made, so its bytes don't count; nor do other threads'
        // allocations.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int index = 0; index < frames; index++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[index] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new(times, bytes / frames);
    }

    /// <summary>
    /// Rounds the index down: of 300 times, rank 99 reads index 296.
    /// </summary>
    public double Percentile(int rank) => Math.Round(Sorted[(Sorted.Length - 1) * rank / 100], 3);
}

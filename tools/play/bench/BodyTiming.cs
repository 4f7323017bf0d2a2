using System.Diagnostics;

namespace Vexlor.Play;

/// <summary>How long a creature's battle body takes to read and mesh, on a worker thread as in play.</summary>
static class BodyTiming
{
    /// <summary>How long the window's host spends readying the mesher's code on its worker.</summary>
    public static double WarmUp()
    {
        long start = Stopwatch.GetTimestamp();
        ModelLibrary.WarmUpAsync().Wait();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The last form of every species, each read and meshed from cold, in the order of their ids.</summary>
    public static double[] Measure(Driver stage) =>
        stage.Await(
            Background.Run(() =>
                ModelLibrary
                    .Names("species/")
                    .Where(name => name.EndsWith("/2"))
                    .Select(Time)
                    .ToArray()
            )
        );

    static double Time(string name)
    {
        long start = Stopwatch.GetTimestamp();
        ModelLibrary.MeshOf(ModelLibrary.Get(name), ModelDetail.Finer);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

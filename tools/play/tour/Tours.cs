/*
 * Finds tours by their class names and plays each in a Playthrough of its own. Run takes the
 * settings from the tour and launches it once, or twice if it comes back. RunAll filters the names
 * and calls Run for them on up to three threads at a time, so Run keeps its state in locals.
 */
namespace Vexlor.Play;

/// <summary>Runs tours: in a window for their pictures, or headless to prove that they still work.</summary>
public static class Tours
{
    public static IEnumerable<string> Names =>
        Discovery.All<ITour>().Select(tour => tour.GetType().Name);

    public static void Run(string name, RunOptions options)
    {
        var tour = Discovery.Named<ITour>(name);
        // The caller's data folder and StartsGame are replaced here; the other options pass
        // through unchanged.
        using var playthrough = new Playthrough(
            options with
            {
                DataFolder = null,
                StartsGame = tour.StartsGame,
            }
        );
        playthrough.Launch(game => Discovery.Named<ITour>(name).Run(game));
        // The second launch goes through the same playthrough, which is how ComeBack meets the
        // game that Run left.
        if (tour.ComesBack)
            playthrough.Launch(game => Discovery.Named<ITour>(name).ComeBack(game));
    }

    /// <summary>Runs every tour whose name holds the filter, and gives whether all went through.</summary>
    public static bool RunAll(string filter, RunOptions options)
    {
        string[] names =
        [
            .. Names.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)),
        ];
        if (names.Length == 0)
            throw new PlayException(
                $"No tour has \"{filter}\" in its name. There are: {string.Join(", ", Names)}."
            );

        const int SideBySide = 3;
        bool allPassed = true;
        Parallel.ForEach(
            names,
            new ParallelOptions { MaxDegreeOfParallelism = SideBySide },
            name =>
            {
                // Catching inside the loop body lets the other tours go on after one fails. Only
                // PlayException counts as a failed tour; another exception comes out of ForEach
                // wrapped in an AggregateException.
                try
                {
                    Run(name, options);
                }
                catch (PlayException failure)
                {
                    Console.Error.WriteLine($"{name} failed: {failure.Message}");
                    // Threads only ever write false here, so the order in which tours finish does
                    // not change the result.
                    allPassed = false;
                }
            }
        );
        return allPassed;
    }
}

/*
 * Holds the verbs that strain the game: random play, kills in mid-play and a long soak. Each takes
 * the parsed command line and the shared run options, and returns whether the run passed, which
 * the Verb helper turns into the exit code.
 */
using System.CommandLine;

namespace Vexlor.Play;

partial class Verbs
{
    static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Of game time.",
        DefaultValueFactory = _ => 5,
    };
    static readonly Option<MonkeyStart> From = new("--from")
    {
        Description = "The kind of save to start from.",
    };
    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "Runs this many seeds, counting up.",
        DefaultValueFactory = _ => 1,
    };

    static bool LetMonkeyPlay(ParseResult given, RunOptions options)
    {
        bool isSound = true;
        // Counts up from the shared seed: --seed 7 with --seeds 3 plays 7, 8 and 9, and any one
        // can be repeated alone by its number.
        foreach (int seed in Enumerable.Range(options.Seed, given.GetValue(Seeds)))
        {
            var diary = MonkeyRun.Play(
                given.GetValue(From),
                given.GetValue(Minutes),
                options with
                {
                    Seed = seed,
                }
            );
            Console.WriteLine($"Seed {seed} from {given.GetValue(From)}: {diary}");
            if (options.Verbose)
                Console.WriteLine(
                    $"Tapped: {string.Join(", ", diary.Taps.OrderBy(tap => tap.Key))}"
                );
            // A failure is remembered but does not stop the loop, so the later seeds still run.
            isSound &= diary.Failure is null;
        }
        return isSound;
    }

    static bool KillAndResume(ParseResult given, RunOptions options)
    {
        Console.WriteLine(KillRun.Play(given.GetValue(Count), options));
        // There is no failing result here; only an exception from the run makes the verb fail.
        return true;
    }

    static bool RunSoak(ParseResult given, RunOptions options)
    {
        // The soak uses the desktop host even when --window is not given.
        using var playthrough = new Playthrough(options with { Window = true });
        bool within = false;
        // The result comes out through the captured variable and stays false unless the callback
        // sets it.
        playthrough.LaunchHere(game => within = Soak.Run(game, given.GetValue(Count)));
        return within;
    }
}

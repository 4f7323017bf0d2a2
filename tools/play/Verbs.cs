/*
 * Defines the command line and runs each verb. Root builds the command tree; Verb ties a command
 * to a method that takes the parse result and the RunOptions made by Read, and turns its true or
 * false into exit code 0 or 1. Verbs that need other settings change a copy of the options before
 * they start a Playthrough or hand them on. Exceptions are not caught here but pass to the caller.
 */
using System.CommandLine;

namespace Vexlor.Play;

/// <summary>The command line.</summary>
static partial class Verbs
{
    static readonly Option<int> Seed = Shared<int>("--seed", "Repeats a run's luck.", 1);
    static readonly Option<string?> DataDir = Shared<string?>(
        "--data-dir",
        "Keeps the saves here, not in a temporary folder."
    );
    static readonly Option<bool> Window = Shared<bool>("--window", "Runs on the desktop host.");
    static readonly Option<int?> Width = Shared<int?>(
        "--width",
        "Of the picture, in pixels; the height follows, upright, unless given too."
    );
    static readonly Option<int?> Height = Shared<int?>(
        "--height",
        "Of the picture, in pixels; the width follows, upright, unless given too."
    );
    static readonly Option<bool> Verbose = Shared<bool>("--verbose", "Shows the game's log.");

    /// <summary>
    /// The arguments are shared between verbs, Folder and Filter by tour and sheets, Count by
    /// battles, kills and soak; each run looks up its value by the same object.
    /// </summary>
    static readonly Argument<string> Folder = new("DIR");
    /// <summary>
    /// The default makes the filter optional, so GetRequiredValue on it gives an empty string and
    /// not an error when it is left out.
    /// </summary>
    static readonly Argument<string> Filter = new("FILTER") { DefaultValueFactory = _ => "" };
    static readonly Argument<int> Count = new("COUNT");
    static readonly Argument<string> ScriptFile = new("FILE");

    static readonly Option<int> ToQuest = new("--to-quest")
    {
        Description = "Stops as this main quest begins.",
        Required = true,
    };
    /// <summary>
    /// Only these three words are accepted; anything else is refused while parsing, before
    /// PlayStory runs.
    /// </summary>
    static readonly Option<Element> Starter = new Option<Element>("--starter")
    {
        DefaultValueFactory = _ => Element.Grass,
    }.AcceptOnlyFromAmong("grass", "fire", "water");
    static readonly Option<string?> RestartsAt = new("--restarts-at")
    {
        Description =
            "Quits and starts again at each turn of the story that fits this pattern; a dot fits all.",
    };
    static readonly Option<bool> Defeats = new("--defeats")
    {
        Description = "Rigs every battle to be lost the first time.",
    };
    static readonly Option<string?> Shots = new("--shots")
    {
        Description = "Pictures every turn of the story, into this folder.",
    };

    /// <summary>
    /// A new verb needs an entry here, with each option or argument its method reads listed on the
    /// command.
    /// </summary>
    public static RootCommand Root() =>
        new("Drives the real game through its real input.")
        {
            Seed,
            DataDir,
            Window,
            Width,
            Height,
            Verbose,
            Verb(new("script", "Plays a file of commands.") { ScriptFile }, RunScript),
            Verb(new("tour", "Takes a picture of every screen.") { Folder, Filter }, RunTours),
            Verb(new("sheets", "Draws contact sheets of the art.") { Folder, Filter }, DrawSheets),
            Verb(
                new("story", "Plays a new game as a player would.")
                {
                    ToQuest,
                    Starter,
                    RestartsAt,
                    Defeats,
                    Shots,
                },
                PlayStory
            ),
            Verb(new("battles", "Plays battles between random teams.") { Count }, PlayBattles),
            Verb(new("bench", "Times the busiest scenes."), RunBench),
            Verb(
                new("monkey", "Taps and walks at random.") { Minutes, From, Seeds },
                LetMonkeyPlay
            ),
            Verb(
                new("kills", "Kills the game in mid-play, and checks each next start.") { Count },
                KillAndResume
            ),
            Verb(
                new("soak", "Watches the memory over battles and map changes.") { Count },
                RunSoak
            ),
            Verb(new("lint", "Checks all the content."), CheckContent),
        };

    static bool RunScript(ParseResult given, RunOptions options)
    {
        // A script reports failure by throwing, so reaching the next line means success.
        Script.Run(given.GetRequiredValue(ScriptFile), options);
        return true;
    }

    static bool RunBench(ParseResult given, RunOptions options)
    {
        Bench.Run(options);
        return true;
    }

    /// <summary>
    /// The pictures go to the folder given, and the result of the tours becomes the exit code.
    /// </summary>
    static bool RunTours(ParseResult given, RunOptions options) =>
        Tours.RunAll(
            given.GetRequiredValue(Filter),
            WithShots(given.GetRequiredValue(Folder), options)
        );

    static bool DrawSheets(ParseResult given, RunOptions options)
    {
        // Sheets need only the stage, so the game itself is not started. WithShots also sets
        // ShotFolder, which the callback below relies on being non-null.
        options = WithShots(given.GetRequiredValue(Folder), options) with { StartsGame = false };
        using var playthrough = new Playthrough(options);
        playthrough.LaunchHere(stage =>
        {
            // Each sheet class gets the same folder and filter, in order of class name, and
            // decides itself what the filter leaves out.
            foreach (var sheets in Discovery.All<ISheets>())
                sheets.Draw(stage, options.ShotFolder!, given.GetRequiredValue(Filter));
        });
        return true;
    }

    /// <summary>More game time than the whole story takes, so every saved moment is already past.</summary>
    static readonly TimeSpan SaveLead = TimeSpan.FromHours(6);

    /// <summary>
    /// Fails by the diary and not by an exception, so the diary is printed before the exit code is
    /// settled.
    /// </summary>
    static bool PlayStory(ParseResult given, RunOptions options)
    {
        var run = new StoryRun(given.GetValue(Starter), given.GetValue(ToQuest))
        {
            RestartsAt = given.GetValue(RestartsAt),
            LosesFirst = given.GetValue(Defeats),
        };
        // A save made for the app to open must lie in the player's past, or what the story lent
        // (the bicycle) has long run out by the time it is opened.
        if (options.DataFolder is not null)
            options = options with { Date = DateTimeOffset.UtcNow - SaveLead };
        // The options must have their date by now. Asking for pictures also switches the run to
        // the desktop host.
        var diary = run.Play(
            given.GetValue(Shots) is { } folder ? WithShots(folder, options) : options
        );
        Console.WriteLine(diary);
        return diary.Failure is null;
    }

    static bool PlayBattles(ParseResult given, RunOptions options)
    {
        using var playthrough = new Playthrough(options);
        // Battles that end badly throw out of the callback, so there is no false result to return.
        playthrough.LaunchHere(game =>
            Console.WriteLine(new RandomBattles(game).Play(given.GetValue(Count)))
        );
        return true;
    }

    static bool CheckContent(ParseResult given, RunOptions options)
    {
        // Replaced by the list from Lint.Check inside the callback, so LaunchHere must have run it
        // before the lines below read it.
        List<string> problems = [];
        using var playthrough = new Playthrough(options with { StartsGame = false });
        playthrough.LaunchHere(stage => problems = Lint.Check(stage));
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems.");
        // Any problem at all gives exit code 1, which lets a script stop on it; an empty list
        // prints "0 problems." and gives 0.
        return problems.Count == 0;
    }

    /// <summary>
    /// Taking pictures forces the desktop host, whatever --window says. The folder is made if
    /// missing, and its full path is kept so that a later change of working directory does not
    /// matter.
    /// </summary>
    static RunOptions WithShots(string folder, RunOptions options) =>
        options with
        {
            Window = true,
            ShotFolder = Directory.CreateDirectory(folder).FullName,
        };

    /// <summary>
    /// The options are read only when the verb is invoked, after parsing, and each verb gets a
    /// fresh set.
    /// </summary>
    static Command Verb(Command command, Func<ParseResult, RunOptions, bool> run)
    {
        command.SetAction(given => run(given, Read(given)) ? 0 : 1);
        return command;
    }

    /// <summary>
    /// Covers the options common to the verbs; the date, the picture folder and StartsGame keep
    /// their defaults here and are set by the verbs that need them.
    /// </summary>
    static RunOptions Read(ParseResult given)
    {
        // When Screen.Upright gives null, the default width and height are used together.
        var size =
            Screen.Upright(given.GetValue(Width), given.GetValue(Height))
            ?? new(Screen.DefaultWidth, Screen.DefaultHeight);
        return new()
        {
            Seed = given.GetValue(Seed),
            DataFolder = given.GetValue(DataDir),
            Window = given.GetValue(Window),
            Width = size.X,
            Height = size.Y,
            Verbose = given.GetValue(Verbose),
        };
    }

    /// <summary>
    /// Recursive makes the option valid after a verb as well as before it, so it is added once at
    /// the root. Without a fallback the value is the type's default: false for a switch, null for a
    /// nullable.
    /// </summary>
    static Option<T> Shared<T>(string name, string help, T fallback = default!) =>
        new(name)
        {
            Description = help,
            Recursive = true,
            DefaultValueFactory = _ => fallback,
        };
}

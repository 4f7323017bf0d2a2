/*
 * Runs a script as one or more launches of the game. Run has Parse turn the text into Line
 * records, cuts that list at each restart, and hands the pieces in order to one Playthrough that
 * lasts for the whole script. Launch then looks up each line's verb in Commands and calls the
 * Driver. A PlayException from a command is thrown again with the script's file and line number in
 * front.
 */
using System.Globalization;

namespace Vexlor.Play;

/// <summary>Plays a text of commands, one to a line. A line that starts with # is a comment.</summary>
public static class Script
{
    const string Restart = "restart";

    /// <summary>
    /// Parse checks verbs against these keys and lists them in its error, so a new command needs
    /// only an entry here. The text after the verb arrives whole: "walk 3 -4" passes "3 -4", and
    /// Number picks out 3 and -4 by position.
    /// </summary>
    static readonly Dictionary<string, Action<Driver, string>> Commands = new()
    {
        ["until"] = (game, target) => game.Until(target),
        ["tap"] = (game, target) => game.Tap(target),
        ["scroll"] = (game, target) => game.ScrollTo(target),
        ["type"] = (game, text) => game.Type(text),
        ["press"] = (game, key) => game.Press(KeyOf(key)),
        ["walk"] = (game, place) => game.Walk(Number(place, 0), Number(place, 1)),
        ["wait"] = (game, seconds) => game.Wait(Number(seconds, 0)),
        ["console"] = (game, command) => game.Command(command),
        ["dump"] = (game, _) => Console.WriteLine(game.Dump()),
        ["shot"] = (game, file) => game.Shot(Path.GetFullPath(file)),
    };

    public static void Run(string file, RunOptions options)
    {
        // The whole script is parsed before the game starts, so an unknown verb stops it at once.
        // A bad number or key shows only when its line is played.
        var lines = Parse(file);
        bool takesShots = lines.Exists(line => line.Verb == "shot");
        using var playthrough = new Playthrough(
            takesShots ? options with { Window = true, ShotFolder = "." } : options
        );
        // Adding the launch's length puts next on the restart line, and next++ steps over it. With
        // tap, restart, wait, next goes 0, 2, 4 and there are two launches. Because of <=, an
        // empty script or a final restart still gives a launch without commands.
        for (int next = 0; next <= lines.Count; next++)
        {
            Line[] launch = [.. lines.Skip(next).TakeWhile(line => line.Verb != Restart)];
            Launch(playthrough, launch);
            next += launch.Length;
        }
    }

    static void Launch(Playthrough playthrough, Line[] lines) =>
        playthrough.Launch(game =>
        {
            foreach (var line in lines)
            {
                try
                {
                    Commands[line.Verb](game, line.Argument);
                }
                catch (PlayException failure)
                {
                    throw new PlayException($"{line.Place}: {failure.Message}");
                }
            }
        });

    static List<Line> Parse(string file)
    {
        if (!File.Exists(file))
            throw new PlayException($"There is no script {file}.");

        List<Line> lines = [];
        // The index is taken before blank lines and comments are skipped, so index + 1 is the line
        // number an editor shows.
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            string[] words = text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
            if (words[0] is "" or ['#', ..])
                continue;
            var line = new Line($"{file}:{index + 1}", words[0], words.ElementAtOrDefault(1) ?? "");
            if (line.Verb != Restart && !Commands.ContainsKey(line.Verb))
                throw new PlayException(
                    $"{line.Place}: expected {string.Join(", ", Commands.Keys)} or {Restart}."
                );
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// A missing word comes through as null, which fails to parse and so gives the same error as a
    /// malformed one. The invariant culture keeps the dot as decimal point on any machine.
    /// </summary>
    static float Number(string words, int index) =>
        float.TryParse(
            words.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(index),
            CultureInfo.InvariantCulture,
            out float number
        )
            ? number
            : throw new PlayException($"expected a number in \"{words}\".");

    static Key KeyOf(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Key key)
            ? key
            : throw new PlayException($"there is no key \"{name}\".");

    sealed record Line(string Place, string Verb, string Argument);
}

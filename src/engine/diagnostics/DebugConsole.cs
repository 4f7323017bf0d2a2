namespace Vexlor.Engine;

/// <summary>Named commands for developers, each with no argument, a number or a switch.</summary>
public static class DebugConsole
{
    static readonly SortedDictionary<string, Command> commands = new(
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>How opaque the console's window is.</summary>
    public static float WindowAlpha { get; set; } = 1;

    public static IEnumerable<string> Help =>
        commands.Values.Select(command => $"{command.Usage}: {command.Help}");

    public static void Register(string name, string help, Action action) =>
        commands[name] = new(name, help, argument => argument.Length == 0 ? Quietly(action) : null);

    public static void Register<T>(string name, string help, Action<T> action)
        where T : IParsable<T> => Register<T>(name, help, value => Quietly(() => action(value))());

    /// <param name="refuseOrRun">Gives what is wrong with the value and changes nothing, or runs.</param>
    public static void Register<T>(string name, string help, Func<T, string?> refuseOrRun)
        where T : IParsable<T>
    {
        string usage = typeof(T) == typeof(bool) ? $"{name} true|false" : $"{name} NUMBER";
        commands[name] = new(
            usage,
            help,
            argument => T.TryParse(argument, null, out var value) ? () => refuseOrRun(value) : null
        );
    }

    /// <summary>Runs a typed line. Gives what was wrong with it, or none if the command ran.</summary>
    public static string? Execute(string line)
    {
        string[] words = line.Split(
            ' ',
            2,
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        if (words.Length == 0 || !commands.TryGetValue(words[0], out var command))
            return $"There is no command \"{words.FirstOrDefault()}\".";
        if (command.Bind(words.ElementAtOrDefault(1) ?? "") is not { } run)
            return $"Write it as: {command.Usage}";
        string? refusal = null;
        Guard.Run(() => refusal = run(), command.Usage);
        return refusal;
    }

    /// <summary>A command that has nothing to refuse.</summary>
    static Func<string?> Quietly(Action action) =>
        () =>
        {
            action();
            return null;
        };

    internal static void Reset() => commands.Clear();

    sealed record Command(string Usage, string Help, Func<string, Func<string?>?> Bind);
}

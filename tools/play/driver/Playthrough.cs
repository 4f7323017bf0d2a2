namespace Vexlor.Play;

/// <summary>
/// One player's data folder, on which the game is launched any number of times. Each launch is a
/// process of its own, so runs go side by side and a restart is a real one.
/// </summary>
public sealed class Playthrough : IDisposable
{
    readonly DirectoryInfo? temporaryFolder;

    public Playthrough(RunOptions? options = null)
    {
        options ??= new();
        temporaryFolder = options.DataFolder is null
            ? Directory.CreateTempSubdirectory("vexlor-")
            : null;
        Options = options with { DataFolder = options.DataFolder ?? temporaryFolder!.FullName };
    }

    /// <summary>For the next launch. Its date moves on by the time that each launch was played.</summary>
    public RunOptions Options { get; set; }

    public string DataFolder => Options.DataFolder!;

    /// <summary>A single launch on a new folder.</summary>
    public static void Once(Action<Driver> play, RunOptions? options = null)
    {
        using var playthrough = new Playthrough(options);
        playthrough.Launch(play);
    }

    /// <summary>
    /// Starts the game, plays, and closes the window as a player would. Local variables that
    /// <paramref name="play"/> captures are copied to its process and back, so they must be plain data.
    /// </summary>
    public Playthrough Launch(Action<Driver> play)
    {
        Options = Options with { Date = LaunchProcess.Run(Options, play) };
        return this;
    }

    /// <summary>Launches in this process, which must not have run the game before.</summary>
    public void LaunchHere(Action<Driver> play) => Driver.Run(Options, play);

    /// <summary>Lets time pass while the game is closed.</summary>
    public Playthrough After(TimeSpan away)
    {
        Options = Options with { Date = Options.Date + away };
        return this;
    }

    public void Dispose() => temporaryFolder?.Delete(recursive: true);
}

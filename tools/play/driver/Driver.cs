using System.Runtime.CompilerServices;
using Vexlor.App;
using Vexlor.Desktop;

namespace Vexlor.Play;

/// <summary>
/// Plays the running game through pointer, joystick and keys. A target is an object's name or a
/// label's text. Whatever cannot be done throws, saying what was on the screen.
/// </summary>
public sealed partial class Driver
{
    const float DefaultPatienceSeconds = 60;

    readonly IHost host;
    readonly ExceptionTrap trap;
    readonly FrameClock clock;
    readonly FrameWatch watch;

    Driver(
        RunOptions options,
        IHost host,
        ExceptionTrap trap,
        FrameClock clock,
        FrameWatch watch
    ) =>
        (Options, this.host, this.trap, this.clock, this.watch) = (
            options,
            host,
            trap,
            clock,
            watch
        );

    /// <summary>For checks that no frame may slip past. What they throw ends the run.</summary>
    public event Action? FrameEnded;

    public RunOptions Options { get; }

    /// <summary>The renderer's host, for a run that has one.</summary>
    public DesktopHost Desktop =>
        host as DesktopHost ?? throw new PlayException("This needs --window.");

    /// <summary>Runs the game in this process, and gives the device's date when it has closed.</summary>
    internal static DateTimeOffset Run(RunOptions options, Action<Driver> play)
    {
        if (options.Verbose)
            Log.Written += entry =>
                Console.WriteLine($"{Time.RealSeconds, 7:0.00} {entry.Message}");
        var clock = new FrameClock(options.Date);
        Clock.Provider = clock;

        using var folder = new DataFolder(options.DataFolder!);
        using var trap = new ExceptionTrap();
        using var watch = new FrameWatch(
            TimeSpan.FromSeconds(options.FrameLimitSeconds),
            options.Seed
        );
        using var app = new GameApp(new() { Server = options.Server, Debug = options.Debug });
        DateTimeOffset closedAt;
        using (var host = StartHost(options))
        {
            if (options.StartsGame)
                app.Start();
            else
                GameApp.Prepare();

            var driver = new Driver(options, host, trap, clock, watch);
            play(driver);
            driver.Close();
            closedAt = clock.GetUtcNow();
        }
        trap.ThrowIfAny();
        return closedAt;
    }

    public Driver Frames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            watch.Begin();
            host.RunFrame();
            watch.End();
            trap.ThrowIfAny();
            FrameEnded?.Invoke();
        }
        return this;
    }

    /// <summary>
    /// Frames as long as a slow machine's, between which bodies take several physics steps, undrawn. The
    /// window's own frames are as short as a test's.
    /// </summary>
    public Driver SlowFrames(int count, float seconds)
    {
        for (int frame = 0; frame < count; frame++)
        {
            watch.Begin();
            Loop.Step(seconds);
            watch.End();
            trap.ThrowIfAny();
            FrameEnded?.Invoke();
        }
        return this;
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    public Driver Wait(float seconds) =>
        Frames(Maths.CeilToInt(seconds * HeadlessHost.FramesPerSecond));

    public Driver Until(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float end = Time.RealSeconds + seconds; !condition(); Frames())
        {
            if (Time.RealSeconds >= end)
                throw Stuck($"Waited {seconds} s for {what}.");
        }
        return this;
    }

    /// <summary>
    /// For what happens beside the frames, such as a server's reply or a file written on another thread.
    /// Frames run far faster than real time when the machine is busy, so patience ends only once it has
    /// passed on the wall's clock as well as the game's.
    /// </summary>
    public Driver UntilOutside(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (float end = Time.RealSeconds + seconds; !condition(); Frames())
        {
            if (Time.RealSeconds >= end && wall.Elapsed.TotalSeconds >= seconds)
                throw Stuck($"Waited {seconds} s for {what}.");
        }
        return this;
    }

    /// <summary>Runs frames until a task of the game's ends, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        UntilOutside(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task)
    {
        UntilOutside(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Moves the device's date on, as if the game had been left open.</summary>
    public Driver SkipTime(TimeSpan span)
    {
        clock.Skip(span);
        return this;
    }

    /// <summary>Runs a line in the debug console.</summary>
    public Driver Command(string line) =>
        DebugConsole.Execute(line) is { } problem ? throw new PlayException(problem) : Frames();

    /// <summary>The exceptions logged since the last frame, for a test that provokes one.</summary>
    public IReadOnlyList<Exception> TakeExceptions()
    {
        (host as HeadlessHost)?.TakeExceptions();
        return trap.Take();
    }

    /// <summary>Closes the window as a player would, and waits for the save.</summary>
    public void Close()
    {
        if (!Application.HasQuit)
            Application.Quit();
        Until(() => Application.HasQuit);
    }

    public PlayException Stuck(string what) =>
        new(
            $"{what}\nAt {Time.RealSeconds:0.0} s in \"{Scenes.Active.Name}\", time scale {Time.Scale}:\n{Dump()}"
        );

    static IHost StartHost(RunOptions options)
    {
        IHost host = options.Window
            ? new DesktopHost(
                new()
                {
                    Title = "Vexlor",
                    Scripted = true,
                    Offscreen =
                        OperatingSystem.IsLinux()
                        && Environment.GetEnvironmentVariable("DISPLAY") is null or "",
                    Seed = options.Seed,
                    Size = new(options.Width, options.Height),
                }
            )
            : new HeadlessHost(options.Seed);
        Screen.Resize(options.Width, options.Height);
        return host;
    }
}

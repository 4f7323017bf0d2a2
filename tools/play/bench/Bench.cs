using System.Diagnostics;
using System.Text.Json;
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Times the busiest scenes. Every drawn frame is timed until the graphics card has finished it.</summary>
static class Bench
{
    const int Frames = 300;
    const int WarmUpFrames = 120;
    const int LateLevel = 60;

    static readonly (int, int)[] LateTeam =
    [
        (SpeciesIds.GrassStarter, LateLevel),
        (SpeciesIds.FireStarter, LateLevel),
    ];

    static readonly (string Menu, string Figure)[] SideScreens =
    [
        ("Menu_Bag", "bag_open_max_ms"),
        ("Menu_Shop", "shop_open_max_ms"),
        ("Menu_Map", "map_open_max_ms"),
    ];

    public static void Run(RunOptions options)
    {
        Dictionary<string, double> figures = [];
        Playthrough.Once(game => MeasureFirstFrame(game, figures), options with { Window = true });
        Playthrough.Once(game => MeasureGame(game, figures), options with { Window = true });
        Playthrough.Once(game => MeasureOpenings(game, figures), options with { Window = true });
        Playthrough.Once(
            stage =>
            {
                var frames = EngineLoad.Measure(stage);
                figures["engine_ms"] = frames.Median;
                figures["engine_alloc_bytes_per_frame"] = frames.BytesPerFrame;
                // As in the window, the mesher's code is readied before the first body.
                figures["warm_up_ms"] = Math.Round(BodyTiming.WarmUp(), 3);
                double[] bodies = BodyTiming.Measure(stage);
                var warm = new Samples([.. bodies.Skip(1).Order()], BytesPerFrame: 0);
                figures["first_body_ms"] = Math.Round(bodies[0], 3);
                figures["body_ms"] = warm.Median;
                figures["body_max_ms"] = warm.Percentile(100);
            },
            options with
            {
                Window = false,
                StartsGame = false,
            }
        );
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    static void MeasureFirstFrame(Driver game, Dictionary<string, double> figures)
    {
        game.Desktop.Draw();
        game.Desktop.FinishDrawing();
        figures["first_frame_ms"] = Math.Round(
            (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds
        );
    }

    static void MeasureGame(Driver game, Dictionary<string, double> figures)
    {
        game.EnterWorld().StandAt(Maps.World(0)["town_square"].Position);
        var world = Drawn(game, Quality.Highest, Stroll);
        figures["world_ms"] = world.Median;
        figures["world_p99_ms"] = world.Percentile(99);
        figures["world_triangles"] = game.Desktop.Statistics.Triangles;
        figures["world_low_ms"] = Drawn(game, quality: 0, Stroll).Median;

        var logic = Samples.Of(Frames * 4, Stroll);
        figures["logic_ms"] = logic.Median;
        figures["alloc_bytes_per_frame"] = logic.BytesPerFrame;
        figures["headless_speed"] = Math.Round(
            HeadlessHost.FrameSeconds * 1000 / logic.Sorted.Average()
        );
        InputQueue.Cancel();
        MeasureMapChanges(game, figures);
        figures["monster_screen_open_max_ms"] = SlowestFrame(
            game,
            () => game.Tap("Menu_Monsters").Until("Tab_dex").Wait(1)
        );
        game.Tap("Back").UntilWalking();

        game.BringTeam(LateTeam)
            .StartTrainerBattle(LateTeam, isDouble: true)
            .FightUntilPlayersTurn();
        figures["battle_ms"] = Drawn(game, Quality.Highest, () => game.Frames()).Median;
        figures["battle_triangles"] = game.Desktop.Statistics.Triangles;
        // The level below draws the same, but stands bodies on blobs in place of casting their shadows.
        figures["battle_blobs_ms"] = Drawn(game, Quality.Highest - 1, () => game.Frames()).Median;
        figures["battle_blobs_triangles"] = game.Desktop.Statistics.Triangles;
        figures["peak_rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

        // To and fro, half a second each way, so that the view stays on the square.
        void Stroll()
        {
            const int FramesEachWay = 30;
            bool goesRight = Time.Frame / FramesEachWay % 2 == 0;
            InputQueue.KeyUp(goesRight ? Key.A : Key.D);
            InputQueue.KeyDown(goesRight ? Key.D : Key.A);
            game.Frames();
        }
    }

    /// <summary>
    /// The first openings of the side screens and of a battle, with every frame drawn as in the window.
    /// A launch of its own, as drawing them raises the peak of memory, which is given apart.
    /// </summary>
    static void MeasureOpenings(Driver game, Dictionary<string, double> figures)
    {
        game.EnterWorld().StandAt(Maps.World(0)["town_square"].Position);
        // In the window, the world has been on the screen before the player opens anything.
        game.Desktop.DrawsEveryFrame = true;
        game.Frames(WarmUpFrames);
        game.Desktop.DrawsEveryFrame = false;
        foreach (var (menu, figure) in SideScreens)
        {
            figures[figure] = SlowestFrame(game, () => game.Tap(menu).Wait(1));
            game.Tap("Back").UntilWalking();
        }
        figures["side_screen_open_max_ms"] = SideScreens.Max(screen => figures[screen.Figure]);
        figures["battle_open_max_ms"] = SlowestFrame(
            game,
            () =>
                game.BringTeam(LateTeam)
                    .StartTrainerBattle(LateTeam, isDouble: true)
                    .FightUntilPlayersTurn()
        );
        figures["openings_peak_rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }

    /// <summary>How long the screen stays dark past its fade: into a building, out, to the coast and home again.</summary>
    static void MeasureMapChanges(Driver game, Dictionary<string, double> figures)
    {
        const int Laboratory = 1;
        var hub = GameplaySceneManager.Instance;
        double[] changes =
        [
            BehindFade(
                game,
                () => (hub.TargetRoomIndex, hub.TargetRoomLayer) = (Laboratory, 0),
                hub.LoadTargetRoomMap
            ),
            BehindFade(game, () => { }, hub.ReturnToMainWorld),
            BehindFade(game, () => hub.TargetNextWorldIndex = 1, hub.LoadTargetCityMap),
            BehindFade(game, () => hub.TargetNextWorldIndex = 0, hub.LoadTargetCityMap),
        ];
        figures["room_change_ms"] = changes[0];
        figures["world_change_ms"] = changes[2];
        figures["map_change_max_ms"] = changes.Max();
        game.StandAt(Maps.World(0)["town_square"].Position).UntilWalking();
    }

    /// <summary>The game runs its fade on a clock of its own, so the wall clock starts once the fade has had its time.</summary>
    static double BehindFade(Driver game, Action aim, Action travel)
    {
        var hub = GameplaySceneManager.Instance;
        aim();
        travel();
        game.Wait(SingletonSceneManager.FadeSeconds);
        var clock = Stopwatch.StartNew();
        game.Until(() => !hub.IsTravelling, what: "the arrival");
        double milliseconds = Math.Round(clock.Elapsed.TotalMilliseconds);
        game.UntilWalking();
        return milliseconds;
    }

    /// <summary>
    /// The longest drawn frame while the player does something for the first time, as a hitch that they
    /// would feel. As in the window, the frames do not wait for work on the workers.
    /// </summary>
    static double SlowestFrame(Driver game, Action act)
    {
        double slowest = 0;
        long last = Stopwatch.GetTimestamp();
        game.Desktop.DrawsEveryFrame = true;
        Background.HoldsClock = false;
        game.FrameEnded += Timed;
        act();
        game.FrameEnded -= Timed;
        Background.HoldsClock = true;
        game.Desktop.DrawsEveryFrame = false;
        return Math.Round(slowest, 3);

        void Timed()
        {
            game.Desktop.FinishDrawing();
            long now = Stopwatch.GetTimestamp();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        }
    }

    static Samples Drawn(Driver game, int quality, Action step)
    {
        Quality.Level = quality;
        game.Desktop.DrawsEveryFrame = true;
        Samples.Of(WarmUpFrames, Frame);
        var frames = Samples.Of(Frames, Frame);
        game.Desktop.DrawsEveryFrame = false;
        return frames;

        void Frame()
        {
            step();
            game.Desktop.FinishDrawing();
        }
    }
}

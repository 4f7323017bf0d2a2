using Vexlor.Desktop;

namespace Vexlor.App;

/// <summary>The game in its window, from the first frame to the exit code.</summary>
static class DesktopLaunch
{
    public static int Run(LaunchOptions options)
    {
        try
        {
            using var folder = new DataFolder(options.DataFolder);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                ReportCrash((Exception)crash.ExceptionObject, folder);
            return Play(SettingsFile.Complete(options), folder);
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static int Play(LaunchOptions options, DataFolder folder)
    {
        DesktopHost? host = null;
        try
        {
            using var app = new GameApp(options);
            using (host = new DesktopHost(new() { Title = "Vexlor", Size = options.WindowSize }))
            {
                app.Start();
                while (host.RunFrame()) { }
            }
            return 0;
        }
        catch (HostStartException refusal)
        {
            throw new LaunchException(refusal.Message, refusal);
        }
        // A filter runs before the window is closed, so the player reads the message over the game.
        catch (Exception crash)
            when (crash is not LaunchException && ReportCrash(crash, folder, host))
        {
            return 2;
        }
    }

    /// <param name="host">The window, which shows the message too; none before it is open.</param>
    /// <returns>True.</returns>
    static bool ReportCrash(Exception crash, DataFolder folder, DesktopHost? host = null)
    {
        Log.Exception(crash, "the app");
        string message =
            $"Vexlor has crashed: {crash.GetBaseException().Message}\nIts log is in {folder.LogFolder}.";
        Console.Error.WriteLine(message);
        host?.ShowError("Vexlor", message);
        return true;
    }
}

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
        try
        {
            using var app = new GameApp(options);
            using var host = new DesktopHost(new() { Title = "Vexlor" });
            app.Start();
            while (host.RunFrame()) { }
            return 0;
        }
        catch (HostStartException refusal)
        {
            throw new LaunchException(refusal.Message, refusal);
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            ReportCrash(crash, folder);
            return 2;
        }
    }

    static void ReportCrash(Exception crash, DataFolder folder)
    {
        Log.Exception(crash, "the app");
        Console.Error.WriteLine(
            $"Vexlor has crashed: {crash.GetBaseException().Message}\nIts log is in {folder.LogFolder}."
        );
    }
}

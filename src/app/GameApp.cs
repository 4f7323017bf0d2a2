using Vexlor.Content;
using Vexlor.Server;

namespace Vexlor.App;

/// <summary>Puts content, stand-ins and server together on a host that has started its loop.</summary>
public sealed class GameApp(LaunchOptions options) : IDisposable
{
    Task<GameServer>? embeddedServer;

    /// <summary>Makes the content known without showing anything, which is all that the tools need.</summary>
    public static void Prepare()
    {
        Application.Identifier = "games.vexlor.app";
        Application.Version = typeof(GameApp).Assembly.GetName().Version!.ToString(3);
        GameContent.Register();
    }

    /// <summary>Opens the first scene, which goes on to the splash once there is a server to call.</summary>
    public void Start()
    {
        Prepare();
        ConnectAsync().Forget();
    }

    public void Dispose()
    {
        if (embeddedServer is { IsCompletedSuccessfully: true })
            Task.Run(() => embeddedServer.Result.DisposeAsync().AsTask()).Wait();
    }

    async Task ConnectAsync()
    {
        string address = options.Server ?? await StartServerAsync();
        Log.Info($"The game server is at {address}.");
    }

    async Task<string> StartServerAsync()
    {
        embeddedServer = GameServer.StartAsync(
            new()
            {
                DataFolder = Path.Combine(Application.DataFolder, "server"),
                Debug = options.Debug,
                Time = Clock.Provider,
                OnFault = error => Log.Exception(error, "the embedded server"),
            }
        );
        return (await Background.Track(embeddedServer)).Address;
    }
}

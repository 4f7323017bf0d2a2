using Vexlor.Content;
using Vexlor.Server;
using Vexlor.Standins;

namespace Vexlor.App;

/// <summary>Puts content, stand-ins and server together on a host that has started its loop.</summary>
public sealed class GameApp : IDisposable
{
    readonly LaunchOptions options;
    Task<GameServer>? embeddedServer;

    /// <summary>Comes before the host, so that the services' settings are read while the window opens.</summary>
    public GameApp(LaunchOptions options)
    {
        this.options = options;
        _ = LocalServices.WarmUpAsync();
    }

    /// <summary>Makes the content known without showing anything, which is all that the tools need.</summary>
    public static void Prepare()
    {
        Identify();
        GameContent.Register();
    }

    /// <summary>
    /// Opens the first scene, which goes on to the splash once there is a server to call. The content
    /// is made known once the opening is on the screen, which needs none of it, or when something
    /// asks for it sooner.
    /// </summary>
    public void Start()
    {
        Identify();
        if (options.Server is { } address)
            Connect(address);
        AssetLibrary.RegisterLater(GameContent.Register);
        GameScenes.OpenFirst(options.Server is null ? StartServerAsync() : Task.CompletedTask);
    }

    static void Identify()
    {
        Application.Identifier = "games.vexlor.app";
        Application.Version = typeof(GameApp).Assembly.GetName().Version!.ToString(3);
        LocalServices.Install();
    }

    public void Dispose()
    {
        if (embeddedServer is { IsCompletedSuccessfully: true })
            Task.Run(() => embeddedServer.Result.DisposeAsync().AsTask()).Wait();
    }

    void Connect(string address)
    {
        try
        {
            ServerSettings.Current = new(address) { ClientSignature = options.ClientSignature };
        }
        catch (ArgumentException refusal)
        {
            throw new LaunchException(refusal.Message, refusal);
        }
    }

    async Task StartServerAsync()
    {
        embeddedServer = GameServer.StartAsync(
            new()
            {
                DataFolder = Path.Combine(Application.DataFolder, "server"),
                ClientSignature = options.ClientSignature,
                Debug = options.Debug,
                Time = Clock.Provider,
                OnFault = error => Log.Exception(error, "the embedded server"),
            }
        );
        Connect((await Background.Track(embeddedServer)).Address);
    }
}

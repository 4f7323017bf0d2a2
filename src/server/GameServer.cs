/*
 * Hosts the HTTP API in two ways that share Build, which registers the database, maps each group
 * of endpoints and hands back an app that is not yet listening. StartAsync embeds the server on
 * loopback and wraps the started app in a GameServer, whose owner must dispose it to stop serving.
 * RunAloneAsync takes its settings from configuration and blocks its caller's await until the
 * process is told to stop, so it gives no instance back.
 */
namespace Vexlor.Server;

/// <summary>The game server, either inside the game's process or alone for several players.</summary>
public sealed class GameServer : IAsyncDisposable
{
    const string DefaultAddress = "http://localhost:5480";

    /// <summary>
    /// Already started when an instance exists, so Address can give the port that was really bound,
    /// even if the options asked for 0.
    /// </summary>
    readonly WebApplication app;

    GameServer(WebApplication app) => this.app = app;

    /// <summary>Scheme, host and port, with no trailing slash.</summary>
    public string Address => app.Urls.First();

    /// <summary>Starts a server on loopback. Nothing of it runs on the calling thread.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) =>
        Task.Run(async () =>
        {
            // An empty builder brings no web server, routing or logging, so whatever the endpoints
            // need must be added here by hand.
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.WebHost.UseKestrelCore().UseUrls($"http://127.0.0.1:{options.Port}");
            builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();

            var app = Build(builder, options);
            await app.StartAsync();
            return new GameServer(app);
        });

    /// <summary>Serves until the process is told to stop.</summary>
    public static Task RunAloneAsync(string[] arguments)
    {
        var builder = WebApplication.CreateSlimBuilder(arguments);
        // Later sources win, so the command line is added again after the prefixed variables: with
        // VEXLOR_Debug=true and --Debug false, Debug is false.
        builder.Configuration.AddEnvironmentVariables("VEXLOR_").AddCommandLine(arguments);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // The slim builder leaves HTTPS out; without this line an https address in Urls could not
        // be served.
        builder.WebHost.UseKestrelHttpsConfiguration();
        // The address comes from Urls alone; the Port option has no effect in this mode.
        builder.WebHost.UseUrls(builder.Configuration["Urls"] ?? DefaultAddress);

        return Build(builder, builder.Configuration.Get<ServerOptions>() ?? new()).RunAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // Stopping first lets running requests finish within the host's shutdown timeout, before
        // disposal takes their services away. Neither await needs the caller's thread back.
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    static WebApplication Build(WebApplicationBuilder builder, ServerOptions options)
    {
        // Registered as a factory so that the container owns the database and, if it is
        // disposable, disposes it with the app.
        builder.Services.AddSingleton(_ => new Database(options.DataFolder));
        var app = builder.Build();
        // Asking for the database now creates it at once, so a failure to open it stops the start
        // instead of the first request.
        var routes = new Routes(app, app.Services.GetRequiredService<Database>(), options);

        IdentityEndpoints.Map(routes);
        AccountEndpoints.Map(routes);
        ProfileEndpoints.Map(routes);
        WorldEndpoints.Map(routes);
        ConfigEndpoints.Map(routes);
        LineupEndpoints.Map(routes);
        ArenaEndpoints.Map(routes);
        MonsterEndpoints.Map(routes);
        CalendarEndpoints.Map(routes);
        OrderEndpoints.Map(routes, new ReceiptSigner(options.DataFolder));
        EventEndpoints.Map(routes);
        routes.GetPlain("/country", new { country_code = options.Country });
        routes.RefuseTheRest();
        return app;
    }

    /// <summary>Leaves the process's signals to the game, which saves before it quits.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so the host starts without hooking Ctrl+C or other process signals.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}

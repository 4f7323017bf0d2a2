/*
 * Runs a local web server that tests put between the game and the real one. Each request is read
 * whole and recorded, then answered by a fault set for its path or, failing that, passed on to the
 * real server. Faults can be set and cleared while requests arrive on other threads, which is why
 * the shared collections are concurrent.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Vexlor.Server;

namespace Vexlor.Game.Tests;

/// <summary>Stands between the game and the real server, and misbehaves when told to.</summary>
sealed class FickleServer
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly ConcurrentDictionary<string, RequestDelegate> faults = [];
    string realAddress = "";

    /// <summary>
    /// Drops the connection with no reply, so the caller meets a transport error and not a status
    /// code.
    /// </summary>
    public static RequestDelegate HangsUp => context => Task.Run(context.Abort);

    /// <summary>
    /// The wait ends only when the request is aborted, so the caller's own timeout decides how long
    /// it lasts.
    /// </summary>
    public static RequestDelegate StaysSilent =>
        context => Task.Delay(System.Threading.Timeout.Infinite, context.RequestAborted);

    public static RequestDelegate SendsBrokenGzip =>
        context =>
        {
            // The header promises gzip over a plain body, so the status is 200 and only
            // decompressing fails.
            context.Response.Headers.ContentEncoding = "gzip";
            return context.Response.WriteAsync("not gzip at all");
        };

    public string Address { get; private set; } = "";

    public ConcurrentQueue<Request> Requests { get; } = [];

    public static RequestDelegate Answers(string text, int status = 200) =>
        context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(text);
        };

    /// <summary>With no real server's address, starts one. Both end with the launch's process.</summary>
    public static FickleServer Start(string? realAddress = null) =>
        Task.Run(() => StartAsync(realAddress)).Result;

    /// <summary>Steps between a running game and the server that it is logged in to.</summary>
    public static FickleServer Intercept()
    {
        // The current address must be read before the next line replaces it, or the server would
        // forward to itself.
        var server = Start(ServerSettings.Current.BaseAddress);
        ServerSettings.Current = new(server.Address);
        return server;
    }

    /// <summary>Applies to every address that contains <paramref name="path"/>.</summary>
    public void On(string path, RequestDelegate fault) => faults[path] = fault;

    public void Behave() => faults.Clear();

    static async Task<FickleServer> StartAsync(string? realAddress)
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(Application.DataFolder, "server"),
        };
        var fickle = new FickleServer
        {
            realAddress = realAddress ?? (await GameServer.StartAsync(options)).Address,
        };
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 has the system pick a free port, so the real address is known only after the
        // start below.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.Run(fickle.Serve);
        await app.StartAsync();
        fickle.Address = app.Urls.First();
        return fickle;
    }

    async Task Serve(HttpContext context)
    {
        // The body can be read from the connection only once, and is needed both for the record
        // and for forwarding.
        var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var request = new Request(
            $"{context.Request.Path}{context.Request.QueryString}",
            context.Request.Headers.ToDictionary(
                header => header.Key,
                header => header.Value.ToString()
            ),
            body.ToArray()
        );
        Requests.Enqueue(request);
        // The path includes the query, so a fragment may match there too. With no match the
        // default pair's null value leads to forwarding; if several match, which one wins is not
        // defined.
        var fault = faults.FirstOrDefault(entry => request.Path.Contains(entry.Key)).Value;
        await (fault ?? await Forward(context.Request.Method, request))(context);
    }

    async Task<RequestDelegate> Forward(string method, Request request)
    {
        var message = new HttpRequestMessage(new(method), realAddress + request.Path)
        {
            Content = new ByteArrayContent(request.Body),
        };
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        using var reply = await Http.SendAsync(message);
        // Only the text and status are carried back, not the reply's headers.
        return Answers(await reply.Content.ReadAsStringAsync(), (int)reply.StatusCode);
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, byte[] Body);
}

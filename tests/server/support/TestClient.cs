/*
 * Sends requests to a server address and wraps each answer in a Reply, whatever its status. Get,
 * Post and PostBytes build the request and Send adds the headers. The client is immutable: logging
 * in, or changing the address or request ID, yields a copy, so one client can be the base for many
 * players.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Vexlor.Server.Tests;

/// <summary>Speaks to the server as the game does, and as the game never would.</summary>
public sealed record TestClient(string Address)
{
    public const string Password = "correct horse";

    /// <summary>
    /// One connection pool serves all clients; a player's identity travels in the headers of each
    /// request, not here.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string? Token { get; init; }

    /// <summary>
    /// Starts as the server's default signature; a test can replace it to send another.
    /// </summary>
    public string Signature { get; init; } = new ServerOptions().ClientSignature;

    /// <summary>
    /// Null means a new ID for each request; a set value is repeated, which marks the requests as
    /// the same one.
    /// </summary>
    public string? RequestId { get; init; }

    public static byte[] Gzip(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, because the end of the gzip data
        // is written on closing. ToArray still works on the closed MemoryStream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>
    /// The receiver keeps its own token, so fifty logins can run from one stranger at once.
    /// </summary>
    public async Task<TestClient> LogInAsGuest(string appId) =>
        this with
        {
            Token = (await Post("/api/account/login/guess", new { appId }))["token"],
        };

    /// <summary>Makes an account at the server's own sign-in, and gives an ID token of it.</summary>
    public async Task<string> Register(string name)
    {
        var device = await Post("/api/identity/register", new { name, password = Password });
        return (await Post("/api/identity/id-token", new { token = device["token"] }))["token"];
    }

    /// <summary>
    /// Throws on a refusal as well as on a status other than "true", so callers can take a normal
    /// return as an answered save.
    /// </summary>
    public async Task SaveProfile(object info) =>
        Assert.Equal(
            "true",
            (await Post("/api/v2/user-info", new { deviceId = "phone", info }))["status"]
        );

    public Task<Reply> Get(string path) => Send(new(HttpMethod.Get, Address + path));

    public Task<Reply> Post(string path, object body) =>
        PostBytes(path, Gzip(JsonSerializer.SerializeToUtf8Bytes(body, JsonSerializerOptions.Web)));

    /// <summary>
    /// With saysGzip false the bytes go out without the encoding header, whatever they contain.
    /// </summary>
    public Task<Reply> PostBytes(string path, byte[] body, bool saysGzip = true)
    {
        var content = new ByteArrayContent(body);
        if (saysGzip)
            content.Headers.ContentEncoding.Add("gzip");
        return Send(new(HttpMethod.Post, Address + path) { Content = content });
    }

    async Task<Reply> Send(HttpRequestMessage request)
    {
        request.Headers.Add("signatures", Signature);
        request.Headers.Add("X-Request-ID", RequestId ?? Guid.NewGuid().ToString());
        if (Token is not null)
            request.Headers.Add("Authorization", $"Bearer {Token}");
        using var response = await Http.SendAsync(request);
        return new((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}

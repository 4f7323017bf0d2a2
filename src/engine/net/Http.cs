using System.Net;

namespace Vexlor.Engine.Net;

/// <summary>Sends requests off the main thread. Every outcome is a reply, delivered on the main thread.</summary>
public static class Http
{
    const int MaxReplyBytes = 64 << 20;
    const int FirstErrorStatus = 400;

    // A system proxy would never find a server on this machine.
    static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));
    static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    /// <summary>Fails only when the call is malformed, such as an address that is none.</summary>
    public static Task<HttpReply> SendAsync(HttpCall call) =>
        Background.Track(Task.Run(() => ExchangeAsync(call)));

    /// <summary>For routines: if the routine is stopped meanwhile, the reply is dropped.</summary>
    public static IEnumerator<Wait> Send(HttpCall call, Action<HttpReply> received)
    {
        var reply = new HttpReply(
            HttpResultKind.ConnectionError,
            0,
            null,
            "The request was not sent."
        );
        yield return Wait.For(Receive());
        received(reply);

        async Task Receive() => reply = await SendAsync(call);
    }

    static async Task<HttpReply> ExchangeAsync(HttpCall call)
    {
        using var request = Compose(call);
        using var deadline = new CancellationTokenSource(call.TimeOut);
        var client = request.RequestUri!.IsLoopback ? Local.Value : Remote.Value;
        var status = 0;
        try
        {
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            status = (int)response.StatusCode;
            await response.Content.LoadIntoBufferAsync(MaxReplyBytes, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync();
            return status < FirstErrorStatus
                ? new(HttpResultKind.Success, status, body)
                : new(HttpResultKind.ProtocolError, status, body, $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return new(HttpResultKind.ConnectionError, 0, null, "Request timeout");
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or InvalidDataException)
        {
            var kind =
                status == 0 ? HttpResultKind.ConnectionError : HttpResultKind.DataProcessingError;
            return new(kind, status, null, error.Message);
        }
    }

    static HttpRequestMessage Compose(HttpCall call)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(call.Method), new Uri(call.Url));
        if (call.Body is { } body)
            request.Content = new ByteArrayContent(body);

        foreach (var (name, value) in call.Headers)
        {
            // The library keeps headers that describe a body on the body, even an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(
                    name,
                    value
                );
        }
        return request;
    }

    static HttpClient NewClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                AutomaticDecompression = DecompressionMethods.GZip,
                UseCookies = false,
                UseProxy = useProxy,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}

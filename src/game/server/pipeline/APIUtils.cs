/*
 * Turns HTTP calls into responses whose code is 0 when nothing usable came back. GetRequest and
 * PostRequest build an HttpCall and pass it through Send, which logs it. GETs that reach no server
 * meet at one shared task, tryAgain: ShowErrorUI creates it and shows the dialog, and setting
 * isTimeOutUIClosed to true completes it, so they resume together. GetCodeCountry goes to Http
 * directly and answers through a callback instead.
 */
namespace Vexlor.API;

/// <summary>
/// The road to the game server. It never throws: a GET that gets no reply asks the player to try
/// again, for as long as it takes; a POST is sent once and reports what it got.
/// </summary>
public static partial class APIUtils
{
    /// <summary>
    /// Send logs these headers by name only. The match is case-sensitive, so a new secret header
    /// must be listed here exactly as HeaderLists spells it, or its value lands in the log.
    /// </summary>
    static readonly string[] SecretHeaders = ["Authorization", "auth", "signatures"];

    /// <summary>
    /// The one task that waiting GETs share; null while the dialog is not waiting.
    /// </summary>
    static TaskCompletionSource<bool>? tryAgain;

    /// <summary>The server's base address, with no trailing slash.</summary>
    public static string URL => ServerSettings.Current.BaseAddress;

    public static string PVP_URL => URL;

    /// <summary>False while the time-out dialog waits. Setting it sends every waiting GET again.</summary>
    public static bool isTimeOutUIClosed
    {
        get => tryAgain is null;
        set
        {
            if (!value)
            {
                // A GET that fails while the dialog is open joins the existing task; a new one
                // here would strand those already waiting.
                tryAgain ??= new();
                return;
            }
            // The field is cleared before the result is set, because SetResult may resume the
            // waiting GETs at once. One that fails again must find null and start a new task, not
            // join the finished one.
            var waiting = tryAgain;
            tryAgain = null;
            waiting?.SetResult(true);
        }
    }

    public static async Task<GetValueResponse> GetRequest(string uri, GetValueRequest getValue)
    {
        try
        {
            var call = new HttpCall("GET", WithQuery(uri, getValue.parameters))
            {
                Headers = getValue.headers,
                TimeOut = ServerSettings.Current.GetTimeOut,
            };
            for (var isRepeat = false; ; isRepeat = true)
            {
                var reply = await Send("GetRequest", call);
                // A protocol error is still an answer from a server, so it ends the loop; other
                // kinds lead to the dialog and another round.
                if (reply.Kind is HttpResultKind.Success or HttpResultKind.ProtocolError)
                {
                    if (isRepeat)
                        Log.Info($"Success: {uri}");
                    // When the reply counts as failed, its status and text are dropped and the
                    // caller sees code 0. PostRequest passes both on.
                    return reply.Failed ? new() : new() { code = reply.Status, text = reply.Text };
                }
                await ShowErrorUI();
                Log.Info($"Failed to load: {uri}");
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, uri);
            return new();
        }
    }

    public static async Task<PostValueResponse> PostRequest(
        string uri,
        PostValueRequest postValue,
        bool useGeneralJson
    )
    {
        try
        {
            // A body is written as JSON and then gzipped, so the headers must announce gzip; a
            // null body sends none.
            var call = new HttpCall("POST", uri)
            {
                Headers = postValue.headers,
                Body = postValue.body is { } body
                    ? Compression.Gzip(
                        useGeneralJson ? GeneralJson.Write(body) : RecordJson.Write(body)
                    )
                    : null,
                TimeOut = ServerSettings.Current.PostTimeOut,
            };
            var reply = await Send("PostRequest", call);
            Log.Info($"PostRequest_{uri} answered {reply.Status}");
            return new() { code = reply.Status, text = reply.Text };
        }
        catch (Exception error)
        {
            Log.Exception(error, uri);
            return new();
        }
    }

    /// <summary>Ends when the player taps try-again.</summary>
    public static Task<bool> ShowErrorUI()
    {
        // Setting false makes sure that tryAgain exists, which the last line relies on.
        isTimeOutUIClosed = false;
        AccountManager.Instance.timeOutPanel.SetActive(true);
        return tryAgain!.Task;
    }

    public static byte[] CompressData(byte[] data) => Compression.Gzip(data);

    public static string DecompressGzip(byte[] gzipData) =>
        System.Text.Encoding.UTF8.GetString(Compression.Gunzip(gzipData));

    /// <summary>
    /// On a failed reply the callback is not called; a body that decodes to null gives it an empty
    /// string.
    /// </summary>
    public static IEnumerator<Wait> GetCodeCountry(string apiUrl, Action<string> callback) =>
        Http.Send(
            new HttpCall("GET", apiUrl),
            reply =>
            {
                if (reply.Failed)
                {
                    Log.Error(reply.Error);
                    return;
                }
                Log.Info($"Response: {reply.Text}");
                callback(RecordJson.Read<IpData>(reply.Text)?.country_code ?? "");
            }
        );

    static async Task<HttpReply> Send(string label, HttpCall call)
    {
        var headers = call.Headers.Select(header =>
            SecretHeaders.Contains(header.Name) ? header.Name : $"{header.Name}:{header.Value}"
        );
        Log.Info($"{label}_{call.Url}, header = {{{string.Join(", ", headers)}}}");

        var reply = await Http.SendAsync(call);
        if (reply.Kind != HttpResultKind.Success)
            Log.Warning($"{call.Method} {call.Url}: {reply.Error}");
        return reply;
    }

    /// <summary>
    /// Each pair ends in an ampersand, the last one too: page 1 and limit 20 give
    /// "?page=1&amp;limit=20&amp;". The uri must not have a query yet.
    /// </summary>
    static string WithQuery(string uri, (string Name, string Value)[]? parameters) =>
        parameters is null or []
            ? uri
            : $"{uri}?{string.Concat(parameters.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}&"))}";
}

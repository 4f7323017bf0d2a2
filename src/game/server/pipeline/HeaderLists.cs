/*
 * Builds a new header array for each call from the secrets passed in. Short is the base of both
 * Standard lists, while LoginPost and RawAuthPost are put together separately because they carry
 * no bearer token.
 */
namespace Vexlor.API;

/// <summary>The headers of each kind of request. Every list gets a new request id.</summary>
public static class HeaderLists
{
    static readonly (string, string) Json = ("Content-Type", "application/json");
    /// <summary>
    /// Must go with each body that PostRequest compresses, or the server would take the gzipped
    /// bytes for plain JSON.
    /// </summary>
    static readonly (string, string) SendsGzip = ("Content-Encoding", "gzip");
    static readonly (string, string) AcceptsGzip = ("Accept-Encoding", "gzip");

    const string RequestIdName = "X-Request-ID";

    public static (string Name, string Value)[] Short(string signature, string token) =>
        [Json, ("signatures", signature), ("Authorization", $"Bearer {token}"), NewRequestId()];

    public static (string Name, string Value)[] StandardGet(string signature, string token) =>
        [.. Short(signature, token), AcceptsGzip];

    public static (string Name, string Value)[] StandardPost(string signature, string token) =>
        [.. Short(signature, token), SendsGzip, AcceptsGzip];

    public static (string Name, string Value)[] LoginPost(string signature) =>
        [Json, ("signatures", signature), NewRequestId(), SendsGzip, AcceptsGzip];

    /// <summary>
    /// The auth value goes into its own header as given, without a Bearer prefix.
    /// </summary>
    public static (string Name, string Value)[] RawAuthPost(string signature, string auth) =>
        [Json, ("signatures", signature), ("auth", auth), NewRequestId(), SendsGzip, AcceptsGzip];

    /// <summary>Logs a list's request id after a label, to find the call in the server's records.</summary>
    internal static (string Name, string Value)[] Logged(
        this (string Name, string Value)[] headers,
        string label
    )
    {
        // First throws when the list has no request id.
        Log.Info(label + headers.First(header => header.Name == RequestIdName).Value);
        return headers;
    }

    /// <summary>
    /// The id belongs to the list, not to the sending: a GET that is tried again keeps its id,
    /// since GetRequest resends the same call.
    /// </summary>
    static (string, string) NewRequestId() => (RequestIdName, Guid.NewGuid().ToString());
}

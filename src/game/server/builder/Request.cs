/*
 * Collects an address, verb, headers, body and callbacks through chained calls, then sends them as
 * a routine and reports the outcome. The setters change this same object and return it, so a chain
 * never makes a copy. Build hands the call to Http, which answers through Deliver, and Deliver
 * picks the callback that hears of the reply.
 */
using System.Text;

namespace Vexlor.API;

/// <summary>A request put together by chained calls and sent by running <see cref="Build"/>.</summary>
public class Request<T, TError>
{
    readonly OrderedDictionary<string, string> header = [];
    string url = "";
    string method = "GET";
    string? body;
    Action<T?>? response;
    Action<TError?>? error;
    Action<string>? errorSystem;

    public Request<T, TError> Url(string address) => With(() => url = address);

    public Request<T, TError> Get() => With(() => method = "GET");

    public Request<T, TError> Post() => With(() => method = "POST");

    public Request<T, TError> Put() => With(() => method = "PUT");

    public Request<T, TError> Delete() => With(() => method = "DELETE");

    /// <exception cref="ArgumentException">That header has been added already.</exception>
    public Request<T, TError> AddHeader(string key, string value) =>
        With(() => header.Add(key, value));

    /// <summary>
    /// Serialises at once, so changes made to the record after this call are not sent.
    /// </summary>
    public Request<T, TError> Body(object record) => With(() => body = GeneralJson.Write(record));

    public Request<T, TError> Response(Action<T?> callback) => With(() => response = callback);

    /// <summary>Hears of no reply, or of a status of 400 and above.</summary>
    public Request<T, TError> Error(Action<TError?> callback) => With(() => error = callback);

    /// <summary>Hears of a reply that could not be read, or of a callback that threw.</summary>
    public Request<T, TError> ErrorSystem(Action<string> callback) =>
        With(() => errorSystem = callback);

    /// <summary>
    /// Address, verb, headers and body are taken when Build is called, so later setters miss this
    /// call; the callbacks are looked up when the reply arrives.
    /// </summary>
    public IEnumerator<Wait> Build() =>
        Http.Send(
            new HttpCall(method, url)
            {
                Headers = [.. header.Select(pair => (pair.Key, pair.Value))],
                Body = body is null ? null : Encoding.UTF8.GetBytes(body),
                TimeOut = ServerSettings.Current.PostTimeOut,
            },
            Deliver
        );

    void Deliver(HttpReply reply)
    {
        try
        {
            if (reply.Failed)
            {
                // An error body is read as it stands, without the data wrapper. If it can't be
                // read, the catch below reports to errorSystem and error is not called.
                var record = RecordJson.Read<TError>(reply.Text);
                error?.Invoke(record);
            }
            else
            {
                // The reply is spliced in as raw JSON: 5 becomes {"data" : 5}, which reads into
                // CoverList with data 5.
                var cover = RecordJson.Read<CoverList<T>>($"{{\"data\" : {reply.Text}}}")!;
                response?.Invoke(cover.data);
            }
        }
        catch (Exception failure)
        {
            // A throwing response callback lands here too, so one reply can reach both response
            // and errorSystem.
            Log.Error($"{method} {url}: {failure.Message}");
            errorSystem?.Invoke(failure.GetBaseException().Message);
            Log.Info(reply.Text ?? "");
        }
    }

    Request<T, TError> With(Action change)
    {
        change();
        return this;
    }
}

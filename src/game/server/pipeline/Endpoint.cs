namespace Vexlor.API;

/// <summary>
/// The shapes that endpoint operations share. In <c>values</c>, the client signature comes first and
/// the login token second; an operation's own inputs follow.
/// </summary>
static class Endpoint
{
    public static Task<GetValueResponse> Get(
        string path,
        (string, string)[] headers,
        params (string, string)[] query
    ) => APIUtils.GetRequest(APIUtils.URL + path, new() { headers = headers, parameters = query });

    public static Task Get(
        Action<GetValueResponse>? onComplete,
        string[] values,
        string path,
        params (string, string)[] query
    ) => Get(path, HeaderLists.StandardGet(values[0], values[1]), query).Then(onComplete);

    public static Task Post(
        Action<PostValueResponse>? onComplete,
        string[] values,
        string path,
        object body
    ) => PostGeneral(path, HeaderLists.StandardPost(values[0], values[1]), body).Then(onComplete);

    public static Task<PostValueResponse> PostGeneral(
        string path,
        (string, string)[] headers,
        object body
    ) =>
        APIUtils.PostRequest(
            APIUtils.URL + path,
            new() { headers = headers, body = body },
            useGeneralJson: true
        );

    /// <summary>Posts one of the game's saved records, in the field-order JSON they are saved in.</summary>
    public static Task<PostValueResponse> PostRecord(
        string path,
        (string, string)[] headers,
        object record
    ) =>
        APIUtils.PostRequest(
            APIUtils.URL + path,
            new() { headers = headers, body = record },
            useGeneralJson: false
        );

    public static async Task Then<TReply>(this Task<TReply> sending, Action<TReply>? onComplete)
    {
        var reply = await sending;
        onComplete?.Invoke(reply);
    }
}

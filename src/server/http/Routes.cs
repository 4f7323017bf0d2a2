namespace Vexlor.Server;

/// <summary>
/// Where features declare their endpoints. It does what they all need: the client's signature, the
/// login token, the body, one transaction for each call, repeated request ids and the envelope.
/// </summary>
sealed class Routes(WebApplication app, Database database, ServerOptions options)
{
    const string BearerPrefix = "Bearer ";

    public Database Database => database;

    public TimeProvider Time => options.Time;

    /// <summary>An endpoint for a logged-in player. What it returns is the reply's data.</summary>
    public void Get(string path, Func<Call, object> endpoint) =>
        app.MapGet(path, ForPlayer(endpoint));

    /// <summary>As <see cref="Get"/>. A reply that carries a secret must not be stored.</summary>
    public void Post(string path, Func<Call, object> endpoint, bool storeReply = true) =>
        app.MapPost(path, ForPlayer(endpoint, storeReply));

    /// <summary>
    /// An endpoint that checks a credential in its body. Its replies carry tokens and so are never
    /// stored for replay: it must be harmless to call twice.
    /// </summary>
    public void PostOpen<TBody>(string path, Func<TBody, Task<object>> endpoint) =>
        app.MapPost(
            path,
            Serve(async request =>
            {
                var body = await RequestBody.ReadAsync(request);
                return Wire.Success(await endpoint(body.As<TBody>()), playerId: null);
            })
        );

    /// <summary>A fixed answer for anyone, outside the envelope.</summary>
    public void GetPlain(string path, object answer) =>
        app.MapGet(path, context => context.Response.WriteAsJsonAsync(answer));

    public void RefuseTheRest() =>
        app.MapFallback(
            "{**path}",
            Serve(_ => throw Refusal.NotFound("There is no such endpoint."))
        );

    RequestDelegate ForPlayer(Func<Call, object> endpoint, bool storeReply = true) =>
        Serve(async request =>
        {
            var token = LoginToken(request);
            var body = await RequestBody.ReadAsync(request);
            return await database.TransactAsync(db =>
            {
                var call = new Call(Sessions.PlayerOf(db, token), db, request, body, options);
                return storeReply ? StoredReplies.Once(call, Answer) : Answer();

                string Answer() => Wire.Success(endpoint(call), call.PlayerId);
            });
        });

    RequestDelegate Serve(Func<HttpRequest, Task<string>> answer) =>
        async context =>
        {
            var (status, text) = await AnswerAsync(context, answer);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.WriteAsync(text);
        };

    async Task<(int Status, string Text)> AnswerAsync(
        HttpContext context,
        Func<HttpRequest, Task<string>> answer
    )
    {
        try
        {
            if (context.Request.Headers["signatures"] != options.ClientSignature)
                throw Refusal.Forbidden(
                    "This server is set up for another copy of the game. Ask whoever runs it for its signature, then start the game with --client-signature and that word."
                );
            return (StatusCodes.Status200OK, await answer(context.Request));
        }
        catch (Refusal refusal)
        {
            return Failure(refusal.Status, refusal.Message);
        }
        catch (Exception error)
            when (error is BadHttpRequestException || context.RequestAborted.IsCancellationRequested
            )
        {
            return Failure(StatusCodes.Status400BadRequest, "The request did not arrive whole.");
        }
        catch (Exception fault)
        {
            app.Logger.LogError(fault, "{Endpoint} failed", context.GetEndpoint()?.DisplayName);
            options.OnFault?.Invoke(fault);
            return Failure(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    static (int, string) Failure(int status, string message) =>
        (status, Wire.Failure(status, message));

    // The Apple link and both synchronisations send the token bare, in a header of their own.
    static string LoginToken(HttpRequest request)
    {
        var bearer = request.Headers.Authorization.ToString();
        return bearer.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? bearer[BearerPrefix.Length..]
            : request.Headers["auth"].ToString();
    }
}

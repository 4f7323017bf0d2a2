namespace Vexlor.Server;

/// <summary>
/// The client repeats a request whose reply it missed, under the same id. The reply is stored in the
/// transaction that made it, so the repeat hears the same answer and changes nothing.
/// </summary>
static class StoredReplies
{
    const int KeptPerPlayer = 100;
    const int MaxIdLength = 64;

    public static string Once(Call call, Func<string> answer)
    {
        var requestId = call.Request.Headers["X-Request-ID"].ToString();
        if (requestId.Length == 0)
            return answer();
        if (requestId.Length > MaxIdLength)
            throw Refusal.BadRequest("The request id is too long.");

        var route = $"{call.Request.Method} {call.Request.Path}";
        var stored = call.Db.ExecuteScalar<string>(
            "SELECT body FROM replies WHERE player_id = @PlayerId AND request_id = @requestId AND route = @route",
            new
            {
                call.PlayerId,
                requestId,
                route,
            }
        );
        if (stored is not null)
            return stored;

        var body = answer();
        call.Db.Execute(
            """
            INSERT INTO replies (player_id, request_id, route, body)
            VALUES (@PlayerId, @requestId, @route, @body);
            DELETE FROM replies WHERE id IN (
                SELECT id FROM replies WHERE player_id = @PlayerId
                ORDER BY id DESC LIMIT -1 OFFSET @KeptPerPlayer)
            """,
            new
            {
                call.PlayerId,
                requestId,
                route,
                body,
                KeptPerPlayer,
            }
        );
        return body;
    }
}

using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>One request of a logged-in player, inside the transaction that serves it.</summary>
sealed record Call(
    long PlayerId,
    SqliteConnection Db,
    HttpRequest Request,
    RequestBody Body,
    ServerOptions Options
)
{
    public DateTimeOffset Now => Options.Time.GetLocalNow();

    /// <summary>A value of the path or the query; empty when it is absent.</summary>
    public string Text(string name) =>
        Request.RouteValues[name] as string ?? Request.Query[name].ToString();

    public int Number(string name) =>
        int.TryParse(Text(name), out var number)
            ? number
            : throw Refusal.BadRequest($"'{name}' must be a whole number.");
}

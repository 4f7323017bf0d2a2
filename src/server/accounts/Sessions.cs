using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>
/// Login tokens. The game cannot renew one while it runs, so they end not by age but by being
/// pushed out by newer logins.
/// </summary>
static class Sessions
{
    const int KeptPerPlayer = 20;

    public static string Open(SqliteConnection db, long playerId)
    {
        var token = Tokens.New();
        db.Execute(
            """
            INSERT INTO sessions (hash, player_id) VALUES (@hash, @playerId);
            DELETE FROM sessions WHERE id IN (
                SELECT id FROM sessions WHERE player_id = @playerId
                ORDER BY id DESC LIMIT -1 OFFSET @KeptPerPlayer)
            """,
            new
            {
                hash = Tokens.Hash(token),
                playerId,
                KeptPerPlayer,
            }
        );
        return token;
    }

    public static long PlayerOf(SqliteConnection db, string token) =>
        db.ExecuteScalar<long?>(
            "SELECT player_id FROM sessions WHERE hash = @hash",
            new { hash = Tokens.Hash(token) }
        ) ?? throw Refusal.Unauthorized("Log in first.");
}

/*
 * Issues, looks up and deletes sign-in tokens in one table that holds their hashes, not the tokens
 * themselves. Lookups and deletions hash the given token again to find its row. The caller passes
 * in the time, which is kept as whole Unix seconds.
 */
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

static class IdentityTokens
{
    static readonly TimeSpan DeviceLifetime = TimeSpan.FromDays(365);
    static readonly TimeSpan IdLifetime = TimeSpan.FromHours(1);

    public static string Issue(
        SqliteConnection db,
        IdentityTokenKind kind,
        long identityId,
        DateTimeOffset now
    )
    {
        var token = Tokens.New();
        var lifetime = kind == IdentityTokenKind.Id ? IdLifetime : DeviceLifetime;
        // Clears expired rows of both kinds first. A row whose expiry equals now goes, which
        // agrees with OwnerOf: an ID token issued at second 1000 expires at 4600 and last works at
        // 4599.
        db.Execute(
            """
            DELETE FROM identity_tokens WHERE expires <= @now;
            INSERT INTO identity_tokens (hash, identity_id, kind, expires)
            VALUES (@hash, @identityId, @kind, @expires)
            """,
            new
            {
                hash = Tokens.Hash(token),
                identityId,
                kind,
                now = now.ToUnixTimeSeconds(),
                expires = (now + lifetime).ToUnixTimeSeconds(),
            }
        );
        return token;
    }

    public static long OwnerOf(
        SqliteConnection db,
        IdentityTokenKind kind,
        string token,
        DateTimeOffset now
    ) =>
        db.ExecuteScalar<long?>(
            "SELECT identity_id FROM identity_tokens WHERE hash = @hash AND kind = @kind AND expires > @now",
            new
            {
                hash = Tokens.Hash(token),
                kind,
                now = now.ToUnixTimeSeconds(),
            }
        ) ?? throw Refusal.Unauthorized("Sign in again.");

    /// <summary>
    /// Matches either kind of token and returns 0 when there is none.
    /// </summary>
    public static int Revoke(SqliteConnection db, string token) =>
        db.Execute(
            "DELETE FROM identity_tokens WHERE hash = @hash",
            new { hash = Tokens.Hash(token) }
        );
}

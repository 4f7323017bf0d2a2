/*
 * Turns a credential into a player's row and then into a session token. The open login routes find
 * or create the player by the hash of an app id or by the identity behind an ID token, and both
 * end in LogIn. The connect and synchronize routes need a player who is already logged in, and
 * attach an identity to that player through Link. The provider's name only picks the route and is
 * echoed as the login's type.
 */
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>Logging in, as a guest or with an ID token, and linking a guest to a sign-in.</summary>
static class AccountEndpoints
{
    static readonly string[] Providers = ["google", "apple"];

    sealed record GuestLogin(string AppId);

    sealed record SignedIn(string Token);

    public static void Map(Routes routes)
    {
        // Finding the player and opening the session share one TransactAsync call, so both work on
        // the same connection.
        routes.PostOpen<GuestLogin>(
            "/api/account/login/guess",
            login => routes.Database.TransactAsync(db => LogIn(db, Guest(db, login.AppId), "guest"))
        );

        foreach (var provider in Providers)
        {
            routes.PostOpen<SignedIn>(
                $"/api/account/login/{provider}",
                login =>
                    routes.Database.TransactAsync(db =>
                        LogIn(db, Member(db, login.Token, routes.Time.GetUtcNow()), provider)
                    )
            );
            // Both routes do the same thing, and Link gives the same answer when it is repeated.
            routes.Post($"/api/account/connect/{provider}", Link);
            routes.Post($"/api/account/synchronize/{provider}", Link);
        }
    }

    /// <summary>
    /// The insert does nothing if the hash is already there, and the SELECT then finds the row, old
    /// or new. The same app id thus leads back to the same player, and a blank one is refused
    /// because everyone sending it would share a game.
    /// </summary>
    static long Guest(SqliteConnection db, string appId) =>
        string.IsNullOrWhiteSpace(appId)
            ? throw Refusal.BadRequest("The app id is empty.")
            : db.ExecuteScalar<long>(
                """
                INSERT OR IGNORE INTO players (guest_hash) VALUES (@hash);
                SELECT id FROM players WHERE guest_hash = @hash
                """,
                new { hash = Tokens.Hash(appId) }
            );

    /// <summary>
    /// Works like Guest, but keyed by identity: the first login with an identity creates its
    /// player, later ones find it.
    /// </summary>
    static long Member(SqliteConnection db, string idToken, DateTimeOffset now) =>
        db.ExecuteScalar<long>(
            """
            INSERT OR IGNORE INTO players (identity_id) VALUES (@identityId);
            SELECT id FROM players WHERE identity_id = @identityId
            """,
            new { identityId = IdentityTokens.OwnerOf(db, IdentityTokenKind.Id, idToken, now) }
        );

    static object LogIn(SqliteConnection db, long playerId, string type)
    {
        // A player without a device has no saved data to fetch: haveData is false and deviceId is
        // empty rather than null.
        var deviceId = Profiles.DeviceOf(db, playerId);
        return new
        {
            token = Sessions.Open(db, playerId),
            type,
            haveData = deviceId is not null,
            deviceId = deviceId ?? "",
        };
    }

    // Two games are never merged: one of them would be lost.
    static object Link(Call call)
    {
        var idToken = call.Body.As<SignedIn>().Token;
        var identityId = IdentityTokens.OwnerOf(call.Db, IdentityTokenKind.Id, idToken, call.Now);
        // One row counts as changed if the game was unlinked or already had this same identity, so
        // linking twice succeeds. None does if the game has another identity, which the WHERE
        // excludes, or if another player holds this one, where OR IGNORE skips the clash instead
        // of throwing.
        var changed = call.Db.Execute(
            """
            UPDATE OR IGNORE players SET identity_id = @identityId
            WHERE id = @PlayerId AND (identity_id IS NULL OR identity_id = @identityId)
            """,
            new { identityId, call.PlayerId }
        );
        var status = changed == 1;
        return new
        {
            status,
            message = status ? "Linked." : "That account or this game is already linked.",
        };
    }
}

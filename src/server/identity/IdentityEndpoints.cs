/*
 * Registers four open endpoints that turn a name and password into a device token, and a device
 * token into a short-lived ID token. Registering and signing in both end in Welcome, which issues
 * the device token; the id-token endpoint then accepts that token in place of the password.
 * Database work runs inside TransactAsync, while hashing and verifying stay outside it.
 * IdentityTokens stores, checks and deletes the tokens.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>
/// The server's own sign-in: a name and a password give a device token, and a device token gives
/// the ID tokens that the game logs in with.
/// </summary>
static class IdentityEndpoints
{
    const int MinNameLength = 3;
    const int MaxNameLength = 20;
    const int MinPasswordLength = 8;
    const int MaxPasswordLength = 128;

    // Hashing is slow on purpose, so it is done outside the database's turn.
    static readonly PasswordHasher<string> Hasher = new();

    sealed record Credentials(string Name, string Password);

    sealed record Device(string Token);

    /// <summary>
    /// The sign-in query renames password_hash so that the column matches this parameter by name.
    /// </summary>
    sealed record Identity(long Id, string Name, string PasswordHash);

    public static void Map(Routes routes)
    {
        routes.PostOpen<Credentials>(
            "/api/identity/register",
            given => RegisterAsync(routes, given)
        );
        routes.PostOpen<Credentials>("/api/identity/sign-in", given => SignInAsync(routes, given));
        routes.PostOpen<Device>(
            "/api/identity/id-token",
            device =>
                routes.Database.TransactAsync(db =>
                    IssueIdToken(db, device.Token, routes.Time.GetUtcNow())
                )
        );
        routes.PostOpen<Device>(
            "/api/identity/sign-out",
            async device =>
            {
                // The number of deleted rows is ignored, so signing out twice, or with an unknown
                // token, still reports success.
                await routes.Database.TransactAsync(db => IdentityTokens.Revoke(db, device.Token));
                return Wire.Done;
            }
        );
    }

    static Task<object> RegisterAsync(Routes routes, Credentials given)
    {
        // Both ends of the range are allowed: 3 and 20 characters pass, 2 and 21 do not. A null
        // name never gets this far, because Wire.Json refuses it while the body is read.
        if (
            given.Name.Length is < MinNameLength or > MaxNameLength
            || !given.Name.All(char.IsAsciiLetterOrDigit)
        )
            throw Refusal.BadRequest(
                $"A name has {MinNameLength} to {MaxNameLength} letters or digits."
            );
        if (given.Password.Length is < MinPasswordLength or > MaxPasswordLength)
            throw Refusal.BadRequest(
                $"A password has {MinPasswordLength} to {MaxPasswordLength} characters."
            );

        var hash = Hasher.HashPassword(given.Name, given.Password);
        return routes.Database.TransactAsync(db =>
        {
            // An insert that is ignored returns no row, so the scalar is null and becomes a 409.
            // The insert itself thus decides whether the name is free, with no separate lookup
            // before it.
            var id =
                db.ExecuteScalar<long?>(
                    "INSERT OR IGNORE INTO identities (name, password_hash) VALUES (@Name, @hash) RETURNING id",
                    new { given.Name, hash }
                ) ?? throw Refusal.Conflict("That name is taken.");
            return Welcome(db, id, given.Name, routes.Time.GetUtcNow());
        });
    }

    static async Task<object> SignInAsync(Routes routes, Credentials given)
    {
        var identity = await routes.Database.TransactAsync(db =>
            db.QuerySingleOrDefault<Identity>(
                "SELECT id, name, password_hash AS PasswordHash FROM identities WHERE name = @Name",
                new { given.Name }
            )
        );
        // An unknown name and a wrong password get the same reply. Only Failed is refused, so a
        // password whose hash is due for rehashing still signs in.
        if (
            identity is null
            || Hasher.VerifyHashedPassword(identity.Name, identity.PasswordHash, given.Password)
                == PasswordVerificationResult.Failed
        )
            throw Refusal.Unauthorized("Wrong name or password.");

        // A second transaction, because the first ended before the password was verified.
        return await routes.Database.TransactAsync(db =>
            Welcome(db, identity.Id, identity.Name, routes.Time.GetUtcNow())
        );
    }

    static object Welcome(SqliteConnection db, long identityId, string name, DateTimeOffset now) =>
        new { name, token = IdentityTokens.Issue(db, IdentityTokenKind.Device, identityId, now) };

    static object IssueIdToken(SqliteConnection db, string deviceToken, DateTimeOffset now)
    {
        // Throws a 401 when the device token is unknown or has expired, so no ID token is issued
        // then.
        var id = IdentityTokens.OwnerOf(db, IdentityTokenKind.Device, deviceToken, now);
        return new
        {
            name = db.ExecuteScalar<string>(
                "SELECT name FROM identities WHERE id = @id",
                new { id }
            ),
            token = IdentityTokens.Issue(db, IdentityTokenKind.Id, id, now),
        };
    }
}

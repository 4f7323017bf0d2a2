/*
 * Brings a database up to the current tables by running the steps it has not had yet. SQLite's
 * user_version holds the number of steps done, which is also the index of the next one in Steps.
 * Upgrade runs the rest in order within one transaction, so a failing step leaves the database as
 * it was.
 */
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>The tables. A change is a new step at the end: databases in use have run the others.</summary>
static class Schema
{
    /// <summary>
    /// Position counts: moving, removing or inserting a step would make existing databases skip or
    /// repeat one. Queries lean on these keys: REPLACE in profiles, maps and documents finds the
    /// row to overwrite by its primary key, and NOCASE makes the profile name check ignore ASCII
    /// case. receipt_id is UNIQUE yet nullable, so many unpaid orders can coexist while one receipt
    /// pays for one order. arena_battles.defender, unlike attacker, has no foreign key, so it
    /// accepts ids that have no player row.
    /// </summary>
    static readonly string[] Steps =
    [
        """
            CREATE TABLE identities (
                id INTEGER PRIMARY KEY,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                password_hash TEXT NOT NULL);
            CREATE TABLE identity_tokens (
                hash TEXT PRIMARY KEY,
                identity_id INTEGER NOT NULL REFERENCES identities,
                kind INTEGER NOT NULL,
                expires INTEGER NOT NULL);

            CREATE TABLE players (
                id INTEGER PRIMARY KEY,
                guest_hash TEXT UNIQUE,
                identity_id INTEGER UNIQUE REFERENCES identities,
                no_ads INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE sessions (
                id INTEGER PRIMARY KEY,
                hash TEXT NOT NULL UNIQUE,
                player_id INTEGER NOT NULL REFERENCES players);
            CREATE INDEX sessions_by_player ON sessions (player_id);
            CREATE TABLE replies (
                id INTEGER PRIMARY KEY,
                player_id INTEGER NOT NULL REFERENCES players,
                request_id TEXT NOT NULL,
                route TEXT NOT NULL,
                body TEXT NOT NULL,
                UNIQUE (player_id, request_id, route));

            CREATE TABLE profiles (
                player_id INTEGER PRIMARY KEY REFERENCES players,
                name TEXT NOT NULL COLLATE NOCASE,
                device_id TEXT NOT NULL,
                json TEXT NOT NULL);
            CREATE INDEX profiles_by_name ON profiles (name);
            CREATE TABLE maps (
                player_id INTEGER NOT NULL REFERENCES players,
                map_id INTEGER NOT NULL,
                json TEXT NOT NULL,
                PRIMARY KEY (player_id, map_id));
            CREATE TABLE documents (
                player_id INTEGER NOT NULL REFERENCES players,
                kind TEXT NOT NULL,
                json TEXT NOT NULL,
                PRIMARY KEY (player_id, kind));

            CREATE TABLE orders (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                player_id INTEGER NOT NULL REFERENCES players,
                product_id TEXT NOT NULL,
                created TEXT NOT NULL,
                receipt_id TEXT UNIQUE);
            CREATE TABLE purchase_errors (
                id INTEGER PRIMARY KEY,
                player_id INTEGER NOT NULL REFERENCES players,
                order_id INTEGER,
                message TEXT NOT NULL,
                reported TEXT NOT NULL);
            """,
        """
            CREATE TABLE arena_players (
                player_id INTEGER PRIMARY KEY REFERENCES players,
                season INTEGER NOT NULL,
                rating INTEGER NOT NULL,
                has_fought INTEGER NOT NULL DEFAULT 0,
                tickets INTEGER NOT NULL,
                ticket_day INTEGER NOT NULL,
                is_fighting INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE arena_battles (
                id INTEGER PRIMARY KEY,
                attacker INTEGER NOT NULL REFERENCES players,
                defender INTEGER NOT NULL,
                attacker_won INTEGER NOT NULL,
                attacker_points INTEGER NOT NULL,
                defender_points INTEGER NOT NULL,
                season INTEGER NOT NULL,
                fought TEXT NOT NULL);
            CREATE INDEX arena_battles_by_attacker ON arena_battles (attacker);
            CREATE INDEX arena_battles_by_defender ON arena_battles (defender);
            CREATE TABLE arena_prizes (
                player_id INTEGER NOT NULL REFERENCES players,
                season INTEGER NOT NULL,
                place INTEGER NOT NULL,
                PRIMARY KEY (player_id, season));
            """,
    ];

    public static void Upgrade(SqliteConnection db)
    {
        using var transaction = db.BeginTransaction();
        for (var done = db.ExecuteScalar<int>("PRAGMA user_version"); done < Steps.Length; done++)
            db.Execute($"{Steps[done]}; PRAGMA user_version = {done + 1}");
        transaction.Commit();
    }
}

/*
 * Maps one kind of record to one row per player in the documents table, so two instances with the
 * same kind would share rows. Read falls back to a fresh initial() value without storing it. Write
 * replaces the whole row and merges nothing.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>A small record that each player has one of, stored whole as JSON.</summary>
sealed class Document<T>(string kind, Func<T> initial)
{
    public T Read(SqliteConnection db, long playerId) =>
        db.ExecuteScalar<string>(
            "SELECT json FROM documents WHERE player_id = @playerId AND kind = @kind",
            new { playerId, kind }
        )
            is { } json
            ? JsonSerializer.Deserialize<T>(json, Wire.Json)!
            : initial();

    public void Write(SqliteConnection db, long playerId, T value) =>
        db.Execute(
            "REPLACE INTO documents (player_id, kind, json) VALUES (@playerId, @kind, @json)",
            new
            {
                playerId,
                kind,
                json = JsonSerializer.Serialize(value, Wire.Json),
            }
        );
}

using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>A player's user-info record. The game owns its shape; it is stored whole.</summary>
static class Profiles
{
    public static JsonObject? Read(SqliteConnection db, long playerId) =>
        db.ExecuteScalar<string>(
            "SELECT json FROM profiles WHERE player_id = @playerId",
            new { playerId }
        )
            is { } json
            ? JsonNode.Parse(json)!.AsObject()
            : null;

    public static void Write(SqliteConnection db, long playerId, JsonObject profile)
    {
        if (profile["info"] is not JsonObject info)
            throw Refusal.BadRequest("The profile has no 'info' record.");

        db.Execute(
            "REPLACE INTO profiles (player_id, name, device_id, json) VALUES (@playerId, @name, @deviceId, @json)",
            new
            {
                playerId,
                name = info.Text("userName"),
                deviceId = profile.Text("deviceId"),
                json = profile.ToJsonString(),
            }
        );
    }

    /// <summary>The device that saved last; null when the player has never saved.</summary>
    public static string? DeviceOf(SqliteConnection db, long playerId) =>
        db.ExecuteScalar<string>(
            "SELECT device_id FROM profiles WHERE player_id = @playerId",
            new { playerId }
        );

    /// <summary>The name and outfit that other players see; neither when the player has never saved.</summary>
    public static (string? Name, long Outfit) Appearance(SqliteConnection db, long playerId) =>
        db.QuerySingleOrDefault<(string?, long)>(
            "SELECT name, CAST(IFNULL(json ->> '$.info.currentSkinID', 0) AS INTEGER) FROM profiles WHERE player_id = @playerId",
            new { playerId }
        );

    public static bool IsNameTaken(SqliteConnection db, string name, long askerId) =>
        db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM profiles WHERE name = @name AND name <> '' AND player_id <> @askerId)",
            new { name, askerId }
        );
}
